using System.Collections;

namespace KitchenDays.Content;

/// <summary>
/// A sandbox of the decoration scene that plays a purchase run by itself: it opens the first room and buys its
/// decorations one after another, as a player tapping the buy cells would, so the reveal, the camera swing, the
/// pictures and the completion dialog can be watched (and photographed) in the window.
/// </summary>
public class DecorationShowcase : BaseBehaviour
{
    public const string Name = "DecorationShowcase";

    public float startDelay = 0.4f;
    public float interval = 1.6f;
    public int buys = 5;

    public static void Build(SceneBuilder s)
    {
        DecorationScene.Build(s);
        s.Create<DecorationShowcase>("showcase");
    }

    protected override void Start() => StartCoroutine(Run());

    IEnumerator Run()
    {
        yield return new WaitForSeconds(startDelay);
        var manager = DecorateRoomManager.Instance;
        if (manager == null || manager.Rooms.Count == 0) yield break;
        manager.Rooms[0].Select();
        yield return new WaitForSeconds(0.5f);
        for (int i = 0; i < buys; i++)
        {
            var cell = UnlockRoomMenu.Instance?.Cells.FirstOrDefault(c => c != null && !c.IsUnlock);
            if (cell == null) yield break;
            cell.OnClickBuy();
            yield return new WaitForSeconds(interval);
        }
    }
}
