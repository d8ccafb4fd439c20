namespace KitchenDays.Game;

/// <summary>The end of one app-config request: the body on success, else an error text.</summary>
public sealed record AppConfigResult(bool Success, string Body, string Error)
{
    public static AppConfigResult Ok(string body) => new(true, body, "");
    public static AppConfigResult Fail(string error) => new(false, "", error);
}
