namespace KitchenDays.Game;

/// <summary>
/// A customer of the restaurant queue: walks, stands in its base idle, or (at the front, at home) plays the home
/// idles Idle01..Idle04 in turn every 15 s, the turn shared by every customer and kept across launches.
/// </summary>
public class RestaurentCustomerAnimationBehavior : BaseBehaviour
{
    public const string IdleIndexKey = "idle_anim_index";
    public const string WalkingState = "Walking", BaseIdleState = "BaseIdle", InGameParameter = "IsInGame";
    public const int IdleCount = 4;
    public const float IdleInterval = 15f;

    /// <summary>The home idle states, Idle01 to Idle04.</summary>
    public static readonly string[] HomeIdleStates = Enumerable.Range(1, IdleCount).Select(i => "Idle" + i.ToString("00", System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    public Animator? Anim;
    public Transform? HandPos;
    public CharacterEndingHandler? CharacterEndingHandler;
    public int currentIdleAnimIndex;
    public bool isInGame;

    Coroutine? _idleCycle;

    protected override void Awake()
    {
        currentIdleAnimIndex = ReadIdleIndex();
        Anim?.SetBool(InGameParameter, false);
        isInGame = false;
    }

    static int ReadIdleIndex()
    {
        int saved = Settings.GetInt(IdleIndexKey, 1);
        return saved is >= 1 and <= IdleCount ? saved : 1;
    }

    public void Walk()
    {
        HLog.Log("PlayWalking of: " + name);
        StopIdleCycle();
        Anim?.Play(WalkingState);
    }

    public void Idle()
    {
        StopIdleCycle();
        Anim?.CrossFadeInFixedTime(BaseIdleState, 0.1f);
    }

    /// <summary>Plays the next home idle and keeps cycling every 15 s; calling it again restarts the one cycle, never stacks a second.</summary>
    public void IdleAtHome()
    {
        StopIdleCycle();
        PlayNextHomeIdle();
        if (isActiveAndEnabled) _idleCycle = StartCoroutine(IdleCycle());
    }

    void PlayNextHomeIdle()
    {
        // The turn is shared by all customers, so read the saved one (another customer may have moved it on).
        currentIdleAnimIndex = ReadIdleIndex();
        Anim?.CrossFadeInFixedTime(HomeIdleStates[currentIdleAnimIndex - 1], 0.25f);
        currentIdleAnimIndex = currentIdleAnimIndex + 1 > IdleCount ? 1 : currentIdleAnimIndex + 1;
        Settings.SetInt(IdleIndexKey, currentIdleAnimIndex);
    }

    System.Collections.IEnumerator IdleCycle()
    {
        while (true)
        {
            yield return new WaitForSeconds(IdleInterval);
            if (isInGame) break;
            PlayNextHomeIdle();
        }
        _idleCycle = null;
    }

    void StopIdleCycle()
    {
        if (_idleCycle != null) StopCoroutine(_idleCycle);
        _idleCycle = null;
    }

    public void SetIsInGame()
    {
        Anim?.SetBool(InGameParameter, true);
        isInGame = true;
    }

    public void SetActiveCharacterEnding(bool active)
    {
        if (CharacterEndingHandler != null) CharacterEndingHandler.enabled = active;
    }
}
