namespace KitchenDays.Engine.Tests.Rendering;

public class UnseenFirstDrawTests
{
    // Each frame: covered (C) or open (O), and the active scene; '!' marks a frame whose covered view is drawn anyway.
    [Theory]
    [InlineData("C1 C1! C1 C1 C2 C2! C2 O2 O2", "a scene arriving under the cover is drawn once, the frame after it arrives")]
    [InlineData("O1 C1 C1 C2 O2", "a scene already drawn, or uncovered before its turn, needs no unseen draw")]
    [InlineData("C1 C2 C3 C3! O3", "scenes replaced before their turn are skipped")]
    [InlineData("O1 C2 C2! O2 C3 C3! O3", "each load under the cover is prepared (a reload is a new scene)")]
    [InlineData("E1 C1 C1 C2 C2! O2", "a scene with nothing to draw is not drawn unseen, not even once things appear")]
    public void Draws_each_scene_that_arrived_under_the_cover_once_while_still_covered(string frames, string why)
    {
        var unseen = new UnseenFirstDraw();
        foreach (var frame in frames.Split(' '))
        {
            // 'E': covered with nothing to draw yet.
            bool covered = frame[0] != 'O', empty = frame[0] == 'E';
            int scene = frame[1] - '0';
            bool expected = frame.EndsWith('!');
            Assert.True(expected == unseen.Next(covered, scene, !empty), $"{why}: frame {frame}");
        }
    }
}
