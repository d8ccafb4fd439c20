namespace KitchenDays.Engine;

/// <summary>
/// Decides when a scene that arrived under an opaque full-screen cover (a loading screen, see <see cref="ScreenCover"/>)
/// is drawn once, unseen. Nothing under a cover is drawn otherwise, so without this the first frame that shows the
/// scene would upload its meshes and textures and have a software rasterizer compile its shader variants (some
/// 100 ms); drawn while the cover still hides it, that first shown frame costs what any other does. The unseen draw
/// waits one frame after the scene appears, so the frame that built it is not made longer still.
/// </summary>
public sealed class UnseenFirstDraw
{
    int _drawn = int.MinValue, _arrived = int.MinValue;

    /// <summary>
    /// Called once a drawn frame with whether the view is covered, the active scene's handle and whether anything
    /// is there to draw. True when the covered view should be drawn anyway this frame; an uncovered view is drawn
    /// by the caller and counts as the scene's first draw. A scene with nothing to draw (the first one, behind its
    /// loading screen) has nothing to get ready.
    /// </summary>
    public bool Next(bool covered, int scene, bool anythingToDraw = true)
    {
        if (scene == _drawn) return false;
        if (!anythingToDraw)
        {
            _drawn = scene;
            return false;
        }
        if (!covered)
        {
            _drawn = scene;
            return false;
        }
        if (_arrived != scene)
        {
            _arrived = scene;
            return false;
        }
        _drawn = scene;
        return true;
    }
}
