namespace KitchenDays.Content;

/// <summary>The ending menu's photo moment: a white flash over the picture and the stars popping in with a click each.</summary>
public static class EndingClips
{
    public static AnimatorController Controller(string flash, string stars)
    {
        var idle = AnimationClip.Create("EndingIdle", 0.1f).Fade(flash, 0, 0);
        var capture = AnimationClip.Create(MenuEnding.CaptureState, 0.9f)
            .Fade(flash, 0, 0).Fade(flash, 0.06f, 0.95f).Fade(flash, 0.5f, 0)
            .Scale(stars, 0, 0).Scale(stars, 0.3f, 0).Scale(stars, 0.6f, 1.2f).Scale(stars, 0.9f, 1)
            .Smooth();
        var c = new AnimatorController("MenuEnding");
        c.AddState("Idle", idle);
        c.AddState(MenuEnding.CaptureState, capture);
        return c;
    }
}
