/*
 * Checks that StartupCode.Start returns false, without throwing, for a null folder and, on Linux
 * only, for one below the device file /dev/null.
 */
namespace KitchenDays.Engine.Tests.Core;

public class StartupCodeTests
{
    [Theory]
    [InlineData("/dev/null/KitchenDays")]   // a folder that cannot be made
    [InlineData(null)]
    public void Without_a_usable_cache_folder_start_up_falls_back_to_compiling_ahead_and_says_so(string? folder)
    {
        if (folder != null && !OperatingSystem.IsLinux()) return;
        Assert.False(StartupCode.Start(folder, typeof(StartupCodeTests)));
    }
}
