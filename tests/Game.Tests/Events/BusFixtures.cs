/*
 * Payload classes and recording listeners for event bus tests; a listener writes to Heard before
 * it does anything else, so calls that throw are recorded too.
 */
namespace KitchenDays.Game.Tests.Events;

public class Ping : IEventParameterBase
{
    public int Value;
}

public class DerivedPing : Ping
{
}

public class Pong : IEventParameterBase
{
}

/// <summary>Named listener methods that write what they heard into one shared log.</summary>
public sealed class Listeners
{
    public readonly List<string> Heard = new();
    /// <summary>
    /// Runs inside the raise, so a test can change subscriptions midway.
    /// </summary>
    public Action<string>? During;

    public void X(Ping p) { Heard.Add("X"); During?.Invoke("X"); }
    public void Y(Ping p) { Heard.Add("Y"); During?.Invoke("Y"); }
    public void Z(Ping p) { Heard.Add("Z"); During?.Invoke("Z"); }
    public void Fails(Ping p) { Heard.Add("Fails"); throw new InvalidOperationException("listener broke"); }
    public void OnPong(Pong p) => Heard.Add("Pong");
}
