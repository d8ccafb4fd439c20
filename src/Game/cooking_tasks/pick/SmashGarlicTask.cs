namespace KitchenDays.Game;

/// <summary>
/// Smashing runaway garlic: a few cloves run about the board; a tap sends the next tool to the tapped point, and a
/// clove counts when a tool reaches it, not on the tap. Each smashed clove lets the next one in; completes when every
/// clove has been smashed once. Taps are taken at most every <see cref="TapLock"/> seconds.
/// </summary>
public class SmashGarlicTask : Target3DObjectTask
{
    public const float TapLock = SmashToolTrip.TapLock;

    public List<SmashMeatToolBehavior?> MeatToolSmasher = new();
    public List<GarlicBehavior?> Garlics = new();
    public ParticleSystem? HitVfx;
    public List<Transform?> MovePos = new();
    public int TotalGarlicPerRound = 2;
    public int smashCounter;
    public int meatSmasherIndex;
    public int garlicIndex;
    public Vector3 originPos;

    protected override void Start()
    {
        base.Start();
        smashCounter = 0;
        meatSmasherIndex = 0;
        MeatToolSmasher.RemoveAll(t => t == null);
        Garlics.RemoveAll(g => g == null);
        if (MeatToolSmasher.Count > 0) originPos = MeatToolSmasher[0]!.transform.position;
        foreach (var garlic in Garlics) garlic!.SmashGarlicTask = this;
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () =>
        {
            if (MeatToolSmasher.Count == 0 || Garlics.Count == 0)
            {
                Log.Error("SmashGarlicTask: " + name + " has no " + (Garlics.Count == 0 ? "garlic" : "tool") + ", completing");
                CompleteTask();
                return;
            }
            for (int i = 0; i < TotalGarlicPerRound && i < Garlics.Count; i++) InitGarlic(i);
        };
    }

    /// <summary>Lets the next clove onto the board; <paramref name="index"/> names the caller's intent, the order is the list's.</summary>
    public void InitGarlic(int index)
    {
        if (garlicIndex >= Garlics.Count) return;
        var garlic = Garlics[garlicIndex]!;
        garlic.gameObject.SetActive(true);
        garlic.Init(MovePos);
        garlicIndex += 1;
    }

    public override void OnSelect()
    {
        var tool = SmashToolTrip.Next(MeatToolSmasher, ref meatSmasherIndex);
        if (tool == null) return;
        SmashToolTrip.LockTaps(this);
        DisableTutorial();
        var point = hitInfo.point;
        if (HitVfx != null) HitVfx.transform.position = point;
        SmashToolTrip.Send(tool, point, originPos, () =>
        {
            tool.Smash();
            SoundManagerExtends.Instance?.PlaySound(GameSounds.SoftHammerHit, 1);
            HitVfx?.Play();
        });
        meatSmasherIndex += 1;
    }

    /// <summary>A tool reached a running clove.</summary>
    public void HitGarlic()
    {
        // A tool still on its way after the last clove only finishes its blow.
        if (!canComplete) return;
        smashCounter += 1;
        VibrationManager.Instance?.DoSoft();
        MenuInGame.Instance?.CaculationProcess(smashCounter, Garlics.Count, true);
        if (smashCounter < Garlics.Count) InitGarlic(garlicIndex);
        else CompleteTask();
    }
}
