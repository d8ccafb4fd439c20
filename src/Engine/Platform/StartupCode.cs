using System.Runtime;

namespace KitchenDays.Engine;

/// <summary>
/// Gets the launch's code compiled ahead of the main thread. The runtime keeps a profile of the methods a launch
/// compiles, in the order it needed them, in the cache folder; the next launch compiles them on a background
/// thread from its first instant, so the main thread mostly finds them ready. A launch without a profile (the
/// first one, or the first after an update, which the runtime recognises and ignores) records one. Only when no
/// profile can be kept is every method of the given assemblies compiled on low-priority threads instead
/// (<see cref="CodeWarmup"/>): that wholesale compiling would also land in a profile and bury the launch's own order.
/// </summary>
public static class StartupCode
{
    public const string ProfileName = "startup.jitprofile";

    /// <summary>Starts the profile in <paramref name="cacheFolder"/>, or the wholesale warm-up of the assemblies holding <paramref name="anchors"/>.</summary>
    /// <returns>True when a profile is kept.</returns>
    public static bool Start(string? cacheFolder, params Type[] anchors) => Start(cacheFolder, ProfileName, anchors);

    /// <summary>As <see cref="Start(string?, Type[])"/>, under a profile name of its own (a program other than the game's).</summary>
    public static bool Start(string? cacheFolder, string profileName, params Type[] anchors)
    {
        if (cacheFolder != null)
        {
            try
            {
                Directory.CreateDirectory(cacheFolder);
                // The runtime writes the profile at exit and says nothing when it cannot.
                using (File.Create(Path.Combine(cacheFolder, ".writable"), 1, FileOptions.DeleteOnClose)) { }
                ProfileOptimization.SetProfileRoot(cacheFolder);
                ProfileOptimization.StartProfile(profileName);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException) { }
        }
        CodeWarmup.Start(anchors);
        return false;
    }
}
