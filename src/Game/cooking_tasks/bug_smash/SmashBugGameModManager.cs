/*
 * Runs one round from the start press to the level's ending, with isPlaying as the flag that the
 * spawner and the bugs' paths check before acting. StartMode opens the round and spawns the waves.
 * Hits from TapDamage or a tool go to SmashBug.TakeDamage, which calls back CheckStartTime and
 * PlaySmashBugSound; the end of a death animation leads to KillBug. The last kill and the clock
 * both end in OnFinishSmashBug, which starts the black hole and the delayed congratulation, whose
 * close runs FinishLevel.
 */
using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// The bug-smash mini game: opens its HUD, starts the waves on the start button, turns taps on bugs into damage
/// until a tool is picked, starts the clock at the first hit, counts the kills and ends the game at the last one or
/// when the clock runs out; then the black hole, the congratulation and the level's ending follow.
/// </summary>
public class SmashBugGameModManager : SingletonMono<SmashBugGameModManager>
{
    public const string ToolPanelTitle = "Choose smash tool";
    public const string ShakeState = "Shake";
    public const float HitSoundSpacing = 0.15f;
    public const int CandyBurst = 10;

    public SpawnBug? SpawnBug;
    public int TotalBug;
    public int bugLeft;
    public Transform? selection;
    public RaycastHit raycastHit;
    public bool isStartTime;
    public bool isPlaying;
    public bool isSpawnWeapon;
    public bool canPlaySmashSound;
    public ParticleSystem? TakeDamageVfxs;
    public Transform? CandyPoint;
    public Animator? CandyAnim;
    public float timeBetweenTakeDamage = 2;
    public float sphereRadius;
    public LayerMask layerMask;
    public float takeDamageTimer;
    public Collider[] BugInside = [];
    public GameObject? CongratIngredient;
    public float TimeWaitToShowCongrat = 2;
    public List<GameIngredient> PreArrangedIngredients = new();
    public Transform? spawnPoint;
    public GameObject? CameraEndPoint;
    public GameObject? BlackHoleVfx;
    public float TotalGameTime = 25;
    public float DamageTouch = 1;

    bool levelFinished;

    /// <summary>True once the game has ended (last kill, the clock, or nothing to kill).</summary>
    public bool IsEnded { get; private set; }

    protected override void Start()
    {
        canPlaySmashSound = true;
        isPlaying = false;
        isSpawnWeapon = false;
        if (CandyPoint == null) CandyPoint = transform;
        isStartTime = false;
        takeDamageTimer = timeBetweenTakeDamage;
        MenuSmashBugInGame.Show();
        var bus = EventManager.Instance;
        bus.AddListener<IngredientEvents.OnSelectIngredient>(SpawnObject);
        bus.AddListener<SpawnSmashBugWeaponEvent>(OnSmashBugWeaponEvent);
        bus.AddListener<IngredientEvents.ClickCompleteSelectIngredient>(OnClickSelectEventHandle);
    }

    public void StartMode()
    {
        if (isPlaying || IsEnded) return;
        // Set before Spawn, because the spawner creates no bug and PathOfBug.Move does nothing
        // while isPlaying is false.
        isPlaying = true;
        MenuInGame.Show();
        var hud = MenuInGame.Instance;
        if (hud != null)
        {
            hud.SetActiveProgressBar(false);
            var tools = IngredientManager.Instance?.GetIngredient(PreArrangedIngredients) ?? new List<GameIngredient>();
            if (tools.Count > 0) hud.ShowListPreArrangedIngredinent(tools);
            hud.ChangeTitleOfIngredientPanel(ToolPanelTitle);
        }
        int total = SpawnBug != null ? SpawnBug.TotalBugs : 0;
        if (SpawnBug != null && total > 0) SpawnBug.Spawn();
        TotalBug = total;
        bugLeft = TotalBug;
        if (TotalBug > 0) return;
        // Nothing to kill and no hit to start the clock: the game would wait for ever.
        Log.Error("SmashBugGameModManager: the waves hold no bug (or no template or spawn point), ending the game");
        OnFinishSmashBug();
    }

    protected override void Update()
    {
        // Taps count only until a tool's Start raises SpawnSmashBugWeaponEvent, which sets
        // isSpawnWeapon; from then on the tool's collider deals the damage.
        if (isPlaying && !isSpawnWeapon && Input.GetMouseButtonDown(0)) TapDamage();
        // About every timeBetweenTakeDamage seconds, 2 by default, the area round the candy is
        // searched, also before and after the round.
        if (takeDamageTimer <= 0)
        {
            takeDamageTimer = timeBetweenTakeDamage;
            CheckCandy();
        }
        takeDamageTimer -= Time.deltaTime;
    }

    void TapDamage()
    {
        var cam = Camera.main;
        if (cam == null) return;
        if (!Physics.Raycast(cam.ScreenPointToRay(Input.mousePosition), out var hit)) return;
        raycastHit = hit;
        selection = hit.transform;
        if (selection == null || !selection.CompareTag(SmashBug.Tag)) return;
        // The tagged object may be a child of the bug, so SmashBug is looked for on it and then up
        // through its parents.
        var bug = selection.GetComponentInParent<SmashBug>();
        if (bug != null) bug.TakeDamage(DamageTouch);
    }

    void CheckCandy()
    {
        var centre = CandyPoint != null ? CandyPoint.position : transform.position;
        BugInside = Physics.OverlapSphere(centre, sphereRadius, layerMask);
        // Each tagged collider found sets off the reaction, so three in range emit 30 particles in
        // one check.
        foreach (var c in BugInside)
            if (c != null && c.CompareTag(SmashBug.Tag)) PlayerTakeDamage();
    }

    /// <summary>The candy's reaction to a bug at it.</summary>
    public void PlayerTakeDamage()
    {
        if (TakeDamageVfxs != null) TakeDamageVfxs.Emit(CandyBurst);
        // The reaction is only visual: no health or score changes. Passing time 0 restarts the
        // shake even when it is already running.
        if (CandyAnim != null) CandyAnim.Play(ShakeState, 0, 0);
    }

    public void CheckStartTime()
    {
        // Each hit on a living bug comes here through SmashBug.TakeDamage, but the flag lets only
        // the first start the clock.
        if (isStartTime) return;
        isStartTime = true;
        var hud = MenuSmashBugInGame.Instance;
        if (hud != null) hud.ShowClockCountDown(OnFinishSmashBug, TotalGameTime);
        else
        {
            Log.Error("SmashBugGameModManager: no HUD for the countdown, the clock runs unseen");
            // The link ends the delayed call together with this object, so the callback does not
            // run on a destroyed manager.
            DOVirtual.DelayedCall(TotalGameTime, OnFinishSmashBug).SetLink(this);
        }
    }

    public void PlaySmashBugSound()
    {
        if (!canPlaySmashSound) return;
        // Hits closer together than HitSoundSpacing share one sound: with hits at 0, 0.1 and 0.2
        // seconds, the second is silent and the third plays.
        canPlaySmashSound = false;
        SoundManager.Instance?.PlaySound(GameSounds.PoopFlatSound, 1);
        StartCoroutine(AllowSmashSound());
    }

    IEnumerator AllowSmashSound()
    {
        yield return new WaitForSeconds(HitSoundSpacing);
        canPlaySmashSound = true;
    }

    public void KillBug()
    {
        // Reached when a bug's death animation ends, not at the killing hit, or from the spawner
        // for a copy without SmashBug. With 12 bugs the first call leaves 11 and the HUD shows 1.
        bugLeft -= 1;
        var hud = MenuSmashBugInGame.Instance;
        if (hud != null) hud.SetKillText(TotalBug - bugLeft);
        if (bugLeft <= 0) OnFinishSmashBug();
    }

    // ---- tools -----------------------------------------------------------------------------------------

    public void SpawnObject(IngredientEvents.OnSelectIngredient e)
    {
        if (e.Ingredient == null || spawnPoint == null)
        {
            Log.Error("SmashBugGameModManager: no tool or no spawn point for the picked tool");
            return;
        }
        var tool = Instantiate(e.Ingredient.Proto, spawnPoint.position, Quaternion.Identity, spawnPoint);
        tool.SetActive(true);
        EventManager.Instance.TriggerEvent(new IngredientEvents.OnCompleteSelectIngredient());
    }

    public void OnClickSelectEventHandle(IngredientEvents.ClickCompleteSelectIngredient e) =>
        EventManager.Instance.TriggerEvent(new IngredientEvents.OnCompleteSelectIngredient());

    public void OnSmashBugWeaponEvent(SpawnSmashBugWeaponEvent e) => isSpawnWeapon = true;

    // ---- the end ---------------------------------------------------------------------------------------

    public void OnFinishSmashBug()
    {
        // The last kill and the clock can both arrive here. The first clears isPlaying at once, so
        // the second returns and the ending runs once.
        if (!isPlaying) return;
        isPlaying = false;
        IsEnded = true;
        StartCoroutine(ExplosionBugs());
        EventManager.Instance.TriggerEvent(new EndBugLevelEvent());
        StartCoroutine(WaitForShowCongrat());
        Log.Info("End Level");
    }

    IEnumerator ExplosionBugs()
    {
        if (BlackHoleVfx != null) BlackHoleVfx.SetActive(true);
        var centre = CandyPoint != null ? CandyPoint.position : transform.position;
        // Killed bugs stay in this list after Destroy, so the null check skips them; those still
        // in their death animation are pulled too.
        if (SpawnBug != null)
            foreach (var bug in SpawnBug.BugHadSpawns)
                if (bug != null) bug.BlackHole(centre);
        // Stops a loop that a tool may have left running. The effect's own hum begins in its
        // Start, which comes after this call.
        SoundManagerExtends.Instance?.StopPlaySound();
        yield return null;
    }

    IEnumerator WaitForShowCongrat()
    {
        yield return new WaitForSeconds(TimeWaitToShowCongrat);
        // Both failures below go straight to FinishLevel, since without the menu nothing would
        // call it and the level would stay open.
        try
        {
            NewIngredientCongratMenu.Show();
        }
        catch (Exception e)
        {
            Log.Error("SmashBugGameModManager: cannot open the congratulation (" + e.Message + "), ending the level");
            FinishLevel();
            yield break;
        }
        SoundManager.Instance?.PlaySound("win", 1);
        var menu = NewIngredientCongratMenu.Instance;
        if (menu == null)
        {
            Log.Error("SmashBugGameModManager: the congratulation did not open, ending the level");
            FinishLevel();
            yield break;
        }
        menu.Init(CongratIngredient, FinishLevel);
    }

    /// <summary>The congratulation's close: the level ends and its ending opens at once.</summary>
    void FinishLevel()
    {
        // Keeps the finish event and the reward to one time, even if the menu calls back more than
        // once.
        if (levelFinished) return;
        levelFinished = true;
        EventManager.Instance.TriggerEvent(new GameEvents.FinishLevelEvent());
        if (CameraEndPoint != null) CameraEndPoint.SetActive(true);
        MenuEnding.Show(GameStaticConfig.MoneyRewardPerGame);
    }
}
