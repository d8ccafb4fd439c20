/*
 * Checks cutting a model by a plane given in world space, through Slice.ComputeSlice. The call
 * returns whether the plane met the model; on success the food is switched off, the completion
 * callback runs and two halves appear under fragmentRoot. The halves are read by index, the one on
 * the normal's side first. A frame is run after adding the component and before slicing.
 */
namespace KitchenDays.Game.Tests.Breaking;

using Slice = KitchenDays.Game.Slice;

public class SliceTests
{
    [Theory]
    [InlineData(0.3f, true)]    // through the bar (world x, the bar turned and moved)
    [InlineData(5f, false)]     // beside it
    public void A_world_plane_cuts_the_model_into_two_halves_or_leaves_it_whole(float x, bool cuts)
    {
        using var stage = new BreakStage();
        var food = BreakStage.Food("bar", BreakStage.Bar(), new Vector3(1, 0.2f, 0));
        // Half a turn makes the bar's own x axis point against world x, so a plane wrongly taken
        // in local space would swap the two widths.
        food.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var slice = food.AddComponent<Slice>();
        int done = 0;
        slice.callbackOptions.onCompleted = () => done++;
        stage.host.RunFrames(1);
        // The bar spans world x 0 to 2. An offset of 0.3 puts the plane at 1.3, leaving 2 - 1.3 =
        // 0.7 on the normal's side and 1.3 on the other; an offset of 5 puts it at 6, past the
        // end.
        Assert.Equal(cuts, slice.ComputeSlice(Vector3.UnitX, new Vector3(1 + x, 0, 0)));
        Assert.Equal(cuts, !food.activeSelf);
        Assert.Equal(cuts ? 1 : 0, done);
        if (!cuts) { Assert.Null(slice.fragmentRoot); return; }
        var halves = BreakStage.FragmentsUnder(slice.fragmentRoot!);
        Assert.Equal(2, halves.Length);
        // The top half (the normal's side, world +x) is the narrower one: 0.7 of the 2-long bar.
        float Width(GameObject g) => g.GetComponent<MeshFilter>()!.sharedMesh!.bounds.size.X;
        Assert.Equal(0.7f, Width(halves[0]), 3);
        Assert.Equal(1.3f, Width(halves[1]), 3);
    }

    [Fact]
    public void Halves_slice_once_more_with_reslicing_and_theirs_never()
    {
        using var stage = new BreakStage();
        var slice = BreakStage.Food("bar", BreakStage.Bar(), new Vector3(0, 0.2f, 0)).AddComponent<Slice>();
        slice.sliceOptions.enableReslicing = true;
        stage.host.RunFrames(1);
        Assert.True(slice.ComputeSlice(Vector3.UnitX, Vector3.Zero));
        var half = BreakStage.FragmentsUnder(slice.fragmentRoot!)[0].GetComponent<Slice>()!;
        Assert.Equal(1, half.currentSliceCount);
        Assert.Same(slice.sliceOptions, half.sliceOptions);
        // Half 0 lies on the +x side, from 0 to 1, so a plane at 0.5 passes through it.
        Assert.True(half.ComputeSlice(Vector3.UnitX, new Vector3(0.5f, 0, 0)));
        // The quarters join the same root, and the half they came from stays there switched off: 2
        // halves + 2 quarters = 4. Skipping two then leaves the quarters, which carry no Slice.
        Assert.Equal(4, slice.fragmentRoot!.transform.childCount);
        var quarters = BreakStage.FragmentsUnder(slice.fragmentRoot).Skip(2);
        Assert.All(quarters, q => Assert.Null(q.GetComponent<Slice>()));
    }
}
