namespace KitchenDays.Engine;

/// <summary>
/// The device side of input (the window backend, or a scripted pointer in tests). The host calls <see cref="Poll"/>
/// once at the start of every frame; the source writes the current state into <paramref name="into"/>, whose event
/// fields (pressed, released, keysPressed, scroll) were cleared and whose held fields still hold last frame's state.
/// </summary>
public interface IInputSource
{
    void Poll(InputSnapshot into);
}
