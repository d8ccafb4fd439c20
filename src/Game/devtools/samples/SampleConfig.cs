/*
 * Sets the value each field holds on a new record: the strings carry visible placeholder text,
 * while isEnableClose has no initialiser and starts false.
 */
namespace KitchenDays.Game;

/// <summary>The remote-configuration sample's typed record, read from "defaultConfig".</summary>
public sealed class SampleConfig
{
    public string name = "default";
    public string textTitle = "default title";
    public string urlBackground = "default urlBackground";
    public string timeScheduler = "default timeScheduler";
    public string action = "default action";
    public string textButton = "default textButton";
    public bool isEnableClose;
}
