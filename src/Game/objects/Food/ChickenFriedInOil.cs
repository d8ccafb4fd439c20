using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// A chicken piece for the fryer: dropped by its task, it sinks into the oil, bobs and cooks through its stages
/// (first raw, last burnt). Once done it can be taken to the plate, once.
/// </summary>
public class ChickenFriedInOil : Behaviour
{
    public const string OilTag = "BurningOil";
    public const float SinkDepth = 1f;
    public const float SinkTime = 0.5f;
    public const float BurnGrace = 3f;
    public const float JumpPower = 5f;
    public const float JumpTime = 1.5f;

    public List<GameObject?> Meats = new();
    public ModeTask? DrainChickenMeatTask;
    public Rigidbody? rb;
    public Transform? SurfacePos;
    public float TimeBetweenMeatProccess;
    public AnimFloatingObject? AnimFloatingObject;
    public GameObject? RippleVfx;
    // Compared with the oil's layer number (not tested as a mask); 31 is a layer no oil sits on.
    public LayerMask IgnoreLayer = 31;
    public bool canTrigger;
    public bool canGetMeat;
    public Collider? Collider;
    public Transform? MeatInPlate;
    public int meatProcessIndex;

    /// <summary>True once the piece has been taken out; it no longer cooks.</summary>
    public bool IsTaken { get; private set; }

    Coroutine? cooking;

    protected override void Start()
    {
        AnimFloatingObject = GetComponent<AnimFloatingObject>();
        if (rb == null) rb = GetComponent<Rigidbody>();
        if (Collider == null) Collider = GetComponent<Collider>();
        meatProcessIndex = 0;
        if (Collider != null) Collider.enabled = false;
        if (rb != null) rb.isKinematic = true;
        canTrigger = false;
        canGetMeat = false;
        foreach (var stage in Meats) stage?.SetActive(false);
    }

    /// <summary>Drops the piece towards the oil.</summary>
    public void Init()
    {
        if (rb != null) rb.isKinematic = false;
        canTrigger = true;
        if (Collider != null) Collider.enabled = true;
        ShowStage(0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!canTrigger || other == null || !other.CompareTag(OilTag)) return;
        if (other.gameObject.layer == IgnoreLayer.value) return;
        SoundManager.Instance?.PlaySound(GameSounds.FallOnWater, 1);
        canTrigger = false;
        if (rb != null) rb.isKinematic = true;
        if (RippleVfx != null) Instantiate(RippleVfx, transform.position, Quaternion.Identity).SetActive(true);
        DOTween.Kill(this);
        transform.DOMoveY(transform.position.Y - SinkDepth, SinkTime).SetTarget(this).OnComplete(() =>
        {
            if (IsTaken) return;
            AnimFloatingObject?.StartFloating();
            cooking = StartCoroutine(Cook());
        });
    }

    IEnumerator Cook()
    {
        for (int i = 1; i <= Meats.Count - 2; i++)
        {
            yield return new WaitForSeconds(TimeBetweenMeatProccess);
            ShowStage(i);
            meatProcessIndex += 1;
        }
        canGetMeat = true;
        yield return new WaitForSeconds(TimeBetweenMeatProccess + BurnGrace);
        ShowStage(Meats.Count - 1);
        meatProcessIndex += 1;
        cooking = null;
    }

    void ShowStage(int index)
    {
        for (int i = 0; i < Meats.Count; i++) Meats[i]?.SetActive(i == index);
    }

    /// <summary>Jumps a done piece onto the plate once; before it is done, or a second time, nothing happens.</summary>
    public void GetMeat(Transform? MoveToPos, Action? OnComplete)
    {
        if (!canGetMeat || IsTaken) return;
        canGetMeat = false;
        IsTaken = true;
        // Plated food must not go on frying into the burnt stage.
        if (cooking != null) StopCoroutine(cooking);
        cooking = null;
        if (MeatInPlate != null)
        {
            for (int i = 0; i < MeatInPlate.childCount; i++)
                MeatInPlate.GetChild(i).gameObject.SetActive(i == meatProcessIndex);
        }
        AnimFloatingObject?.StopFloating();
        DOTween.Kill(this);
        if (MoveToPos == null)
        {
            OnComplete?.Invoke();
            return;
        }
        transform.DOJump(MoveToPos.position, JumpPower, 1, JumpTime).SetTarget(this).OnComplete(() => OnComplete?.Invoke());
    }

    protected override void OnDestroy()
    {
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
