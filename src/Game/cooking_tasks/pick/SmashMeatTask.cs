namespace KitchenDays.Game;

/// <summary>
/// Pounding a steak: each tap sends the next tool to the tapped point; every arrival counts, leaves a dent where the
/// latest tap landed and drains the water dish a step. <see cref="totalSmash"/> arrivals complete it; the tools are
/// put away at once. A tool that lands after completion only finishes its motion.
/// </summary>
public class SmashMeatTask : Target3DObjectTask
{
    public const string MeatState = "Smash";
    public const string WaterState = "FullFillMortorAnim";

    public List<SmashMeatToolBehavior?> MeatToolSmasher = new();
    public Animator? MeatAnim;
    public Animator? WaterAnim;
    public Transform? SmashTrackParent;
    public GameObject? SmashTrack;
    public Vector3 OriginPos;
    public int totalSmash = 10;
    public ParticleSystem? HitVfx;
    public AudioClip? SoundHit;
    public int smashCounter;
    public int MeatSmasherIndex;

    protected override void Start()
    {
        base.Start();
        smashCounter = 0;
        MeatSmasherIndex = 0;
        MeatToolSmasher.RemoveAll(t => t == null);
        if (MeatToolSmasher.Count > 0) OriginPos = MeatToolSmasher[0]!.transform.position;
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            if (MeatToolSmasher.Count > 0 && totalSmash > 0) return;
            Log.Error("SmashMeatTask: " + name + (MeatToolSmasher.Count == 0 ? " has no tool" : " needs no smash") + ", completing");
            CompleteTask();
        };
    }

    public override void OnSelect()
    {
        var tool = SmashToolTrip.Next(MeatToolSmasher, ref MeatSmasherIndex);
        if (tool == null) return;
        SmashToolTrip.LockTaps(this);
        DisableTutorial();
        var point = hitInfo.point;
        if (HitVfx != null) HitVfx.transform.position = point;
        SmashToolTrip.Send(tool, point, OriginPos, () => Arrive(tool));
        MeatSmasherIndex += 1;
    }

    void Arrive(SmashMeatToolBehavior tool)
    {
        if (!canComplete) return;
        smashCounter += 1;
        tool.Smash();
        SoundManagerExtends.Instance?.PlaySound(SoundHit, 1);
        HitVfx?.Play();
        VibrationManager.Instance?.DoSoft();
        MeatAnim?.Play(MeatState, 0, 0);
        if (SmashTrack != null)
        {
            var dent = Instantiate(SmashTrack, hitInfo.point, Quaternion.Identity);
            dent.transform.SetParent(SmashTrackParent, true);
            dent.SetActive(true);
        }
        MenuInGame.Instance?.CaculationProcess(smashCounter, totalSmash, false);
        WaterAnim?.Play(WaterState, 0, Math.Clamp((totalSmash - smashCounter) / (float)totalSmash, 0, 1));
        if (smashCounter >= totalSmash) CompleteTask();
    }

    public override void CompleteTask()
    {
        bool live = canComplete;
        base.CompleteTask();
        if (!live || canComplete) return;
        foreach (var tool in MeatToolSmasher)
            if (tool != null) tool.gameObject.SetActive(false);
    }
}
