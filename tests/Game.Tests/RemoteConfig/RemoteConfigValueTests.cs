/*
 * Pins down how the text of a remote value converts to a boolean, an integer or a real number.
 * Empty text converts to false or zero, while text that does not fit the requested type throws
 * FormatException, which callers have to handle.
 */
namespace KitchenDays.Game.Tests.RemoteConfig;

public class RemoteConfigValueTests
{
    /// <summary>
    /// Letter case and surrounding spaces do not matter.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("TRUE", true)]
    [InlineData("1", true)]
    [InlineData(" yes ", true)]
    [InlineData("on", true)]
    [InlineData("false", false)]
    [InlineData("0", false)]
    [InlineData("off", false)]
    [InlineData("", false)]
    public void Bool_texts(string text, bool value)
    {
        Assert.Equal(value, new RemoteConfigValue(text, RemoteConfigValueSource.RemoteValue).BooleanValue);
    }

    /// <summary>
    /// 9000000000 does not fit in 32 bits, so the conversion has to stay in long throughout.
    /// </summary>
    [Theory]
    [InlineData("60", 60L)]
    [InlineData("-3", -3L)]
    [InlineData(" 42 ", 42L)]
    [InlineData("9000000000", 9000000000L)]
    [InlineData("", 0L)]
    public void Integer_texts(string text, long value)
    {
        Assert.Equal(value, new RemoteConfigValue(text, RemoteConfigValueSource.RemoteValue).LongValue);
    }

    [Theory]
    [InlineData("2.5", 2.5)]
    [InlineData("1e3", 1000.0)]
    [InlineData("", 0.0)]
    public void Real_texts(string text, double value)
    {
        Assert.Equal(value, new RemoteConfigValue(text, RemoteConfigValueSource.RemoteValue).DoubleValue);
    }

    /// <summary>
    /// "2,5" must fail as a number: the comma is neither a decimal point, giving 2.5, nor a group
    /// separator, giving 25.
    /// </summary>
    [Theory]
    [InlineData("maybe")]
    [InlineData("2,5")]
    [InlineData("{}")]
    public void Texts_that_do_not_convert_throw(string text)
    {
        var v = new RemoteConfigValue(text, RemoteConfigValueSource.RemoteValue);
        if (text != "2,5") Assert.Throws<FormatException>(() => v.BooleanValue);
        Assert.Throws<FormatException>(() => v.LongValue);
        Assert.Throws<FormatException>(() => v.DoubleValue);
    }
}
