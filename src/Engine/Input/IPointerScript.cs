using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>A pointer tests drive frame by frame, in screen pixels (origin bottom-left).</summary>
public interface IPointerScript
{
    /// <summary>Button goes down at the point on the next frame.</summary>
    void Press(Vector2 screenPoint, int button = 0);
    /// <summary>Pointer moves to the point on the next frame.</summary>
    void MoveTo(Vector2 screenPoint);
    /// <summary>Button goes up on the next frame.</summary>
    void Release(int button = 0);
    /// <summary>Press on one frame, release on the next.</summary>
    void Tap(Vector2 screenPoint, int button = 0);
    /// <summary>Press at <paramref name="from"/>, move in <paramref name="frames"/> even steps to <paramref name="to"/>, release.</summary>
    void Drag(Vector2 from, Vector2 to, int frames, int button = 0);
    /// <summary>Press at the point, stay down for <paramref name="frames"/> frames, release.</summary>
    void Hold(Vector2 screenPoint, int frames, int button = 0);
    /// <summary>True when no scripted step is waiting.</summary>
    bool idle { get; }
}
