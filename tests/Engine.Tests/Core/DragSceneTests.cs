namespace KitchenDays.Engine.Tests.Core;

/// <summary>A whole behaviour driven through a scene: a knob dragged by the pointer, as a task would read it.</summary>
public class DragSceneTests : HostTest
{
    sealed class Knob : Behaviour
    {
        public float angle;
        public float fixedDelta = -1, fixedTime = -1;
        protected override void Update()
        {
            if (Input.GetMouseButton(0)) angle += Input.GetAxis("Mouse X") * 10f;
        }

        protected override void FixedUpdate()
        {
            fixedDelta = Time.deltaTime;
            fixedTime = Time.time;
        }
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    public void The_same_swipe_across_the_screen_turns_the_knob_alike_at_any_window_size(int width, int height)
    {
        host.SetScreenSize(width, height);
        SceneManager.Register("Knob", b => b.Create<Knob>("knob"));
        SceneManager.LoadScene("Knob");
        var knob = EngineObject.FindObjectOfType<Knob>()!;
        // From a quarter to three quarters of the view width, whatever the size.
        pointer.Drag(new Vector2(width * 0.25f, height * 0.5f), new Vector2(width * 0.75f, height * 0.5f), frames: 20);
        host.RunFrames(25);
        Assert.Equal(540f, knob.angle, 1);   // half of 1080 reference pixels x 0.1 x 10
    }

    [Fact]
    public void Inside_fixed_update_time_reads_the_fixed_step()
    {
        var knob = new GameObject("k").AddComponent<Knob>();
        host.RunFrames(3);
        Assert.Equal(0.02f, knob.fixedDelta, 5);
        Assert.Equal(0.04f, knob.fixedTime, 4);
        Assert.Equal(3 / 60f, Time.time, 4);
    }
}
