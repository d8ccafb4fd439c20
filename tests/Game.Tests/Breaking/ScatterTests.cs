namespace KitchenDays.Game.Tests.Breaking;

using Fracture = KitchenDays.Game.Fracture;

/// <summary>Pieces fly apart from where the food was struck, and a piece born inside its striker waits to break again.</summary>
public class ScatterTests
{
    public static TheoryData<string, float, float, float> Pushes => new()
    {
        // how it is struck, force, separation speed -> speed of every piece
        { "hit", 20, 0, 0 },             // no push asked: the pieces only drop
        { "hit", 10, 1.5f, 1.5f },       // the reference force gives the separation speed
        { "hit", 30, 1.5f, 4.5f },       // a harder hit pushes harder
        { "hit", 1000, 1.5f, 4.5f },     // up to three times
        { "enter", 0, 1.5f, 1.5f },      // a trigger contact: the plain speed, away from the striker
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void Pieces_leave_the_hit_point_at_a_speed_that_follows_the_force(string how, float force, float separation, float speed)
    {
        using var stage = new BreakStage();
        var bar = BreakStage.Breakable<Fracture>(BreakStage.Bar(), new Vector3(0, 0.2f, 0));
        bar.gameObject.layer = 8;
        bar.GetComponent<Rigidbody>()!.isKinematic = true;
        bar.fractureOptions.fragmentCount = 6;
        bar.triggerOptions = new TriggerOptions { triggerType = how == "hit" ? TriggerType.Collision : TriggerType.Trigger };
        bar.separationSpeed = separation;
        stage.host.RunFrames(1);
        var hammer = BreakStage.Other("Hammer");
        hammer.transform.position = new Vector3(0, 0.6f, 0);
        if (how == "hit") BreakStage.Hit(bar.gameObject, hammer, force);
        else BreakStage.Enter(bar.gameObject, hammer);
        var from = how == "hit" ? bar.transform.position : hammer.transform.position;

        var pieces = BreakStage.FragmentsUnder(bar.fragmentRoot!);
        Assert.Equal(6, pieces.Length);
        Assert.All(pieces, p =>
        {
            Assert.Equal(8, p.layer);
            var v = p.GetComponent<Rigidbody>()!.velocity;
            Assert.Equal(speed, v.Length(), 3);
            if (speed == 0) return;
            var centre = p.transform.TransformPoint(p.GetComponent<MeshFilter>()!.sharedMesh!.bounds.center);
            var away = centre - from;
            Assert.True(v.X * away.X + v.Z * away.Z >= 0, p.name + " flew back towards the hit");
            Assert.True(v.Y > 0, p.name + " was not lifted");
        });
    }

    [Theory]
    [InlineData(0f, 0f, true)]       // no delay: a piece touching its striker breaks again at once
    [InlineData(0.5f, 0f, false)]    // a fresh piece waits
    [InlineData(0.5f, 0.6f, true)]   // and breaks at the next knock
    public void A_piece_born_inside_its_striker_breaks_again_only_once_armed(float armDelay, float wait, bool breaks)
    {
        using var stage = new BreakStage();
        var bar = BreakStage.Breakable<Fracture>(BreakStage.Bar(), new Vector3(0, 0.2f, 0));
        bar.fractureOptions.fragmentCount = 2;
        bar.triggerOptions = new TriggerOptions { triggerType = TriggerType.Trigger };
        bar.refractureOptions = new RefractureOptions { enableRefracturing = true, maxRefractureCount = 1 };
        bar.armDelay = armDelay;
        stage.host.RunSeconds(1);
        var hammer = BreakStage.Other("Hammer");
        BreakStage.Enter(bar.gameObject, hammer);
        stage.host.RunFrames(1);
        stage.host.RunSeconds(wait);
        var piece = BreakStage.FragmentsUnder(bar.fragmentRoot!)[0].GetComponent<Fracture>()!;
        Assert.Equal(armDelay, piece.armDelay);
        BreakStage.Enter(piece.gameObject, hammer);
        Assert.Equal(breaks, piece.state == FractureState.Broken);
    }

    [Theory]
    [InlineData(true, 0f, new[] { 0f, 0f, 0f, 0f })]
    [InlineData(true, 1f, new[] { 1f, 1f, 1f, 1f })]
    [InlineData(false, 1f, new[] { 1f, 0f, 0f, 0f })]   // only what was freed moves
    public void Freed_pre_broken_pieces_spring_apart_from_the_knock(bool unfreezeAll, float separation, float[] speeds)
    {
        using var stage = new BreakStage();
        var (_, pieces) = PrefractureTests.SpawnPreBroken(stage, unfreezeAll, 0);
        foreach (var p in pieces) p.GetComponent<UnfreezeFragment>()!.separationSpeed = separation;
        BreakStage.Hit(pieces[0], BreakStage.Other("Hammer"), 5);
        Assert.Equal(speeds, pieces.Select(p => MathF.Round(p.GetComponent<Rigidbody>()!.velocity.Length(), 3)));
    }
}
