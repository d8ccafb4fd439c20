/*
 * Shows the next sprite after each duration / n seconds, at most one per frame, and flips
 * pingpongValue at either end.
 */
namespace KitchenDays.Game;

/// <summary>Flip-book on an image, back and forth: 0, 1, ..., n-1, n-2, ..., 0, 1, ... (game time).</summary>
public class UIImageAnimationPingPong : Behaviour
{
    public float duration;
    public Sprite[] sprites = [];
    public Image? image;
    public int index;
    public float timer;
    public int pingpongValue = 1;

    protected override void Start()
    {
        var found = gameObject.GetComponent<Image>();
        image = found == null ? null : found;
    }

    protected override void Update()
    {
        int n = sprites.Length;
        if (n == 0) return;
        timer += Time.deltaTime;
        if (timer < duration / n) return;
        timer = 0;
        // With one sprite, index steps to 1 and later to -1, so the clamp brings it back to 0
        // before the lookup.
        index = Math.Clamp(index, 0, n - 1);
        if (image != null) image.sprite = sprites[index];
        index += pingpongValue;
        if (index >= n - 1) pingpongValue = -1;
        else if (index <= 0) pingpongValue = 1;
    }
}
