/*
 * Cuts a row of pieces one by one, with MeatIndex as both the next piece and the number of cuts
 * done. Start works out how many cuts are needed and places knife and hand at the first piece. Up
 * and down swipes only play animation and sound; the cut itself happens in GetInputComplete, which
 * passes the current piece to Cut. Cut shuts input off, separates the piece, slides knife, hand
 * and camera along, and completes the task at TotalCut.
 */
namespace KitchenDays.Game;

/// <summary>Slicing a row of meat pieces: each group of strokes cuts one piece off and slides the knife to the next.</summary>
public class CuttingMeatTask : TaskModeByInput
{
    public Animator? CuttingMeat;
    public List<Rigidbody> Meats = new();
    public Transform? KnifeTransform;
    public Transform? HandTransform;
    public int MeatIndex;
    public Transform? MeatAfterCutParent;
    public int TotalCut;
    public float cameraDiffX = 1.3f;
    public float knifeDiffX = 1.2f;
    public float knifeDiffAtFirstIndex = 1;
    public bool isUsePhysicToMeat;
    public Transform? BigMeat;
    public float cutForce = 20;
    public Animator? KnifeAnim;

    protected override void Start()
    {
        base.Start();
        MeatIndex = 0;
        IsDown = false;
        // The last piece is what remains after the final cut, so five pieces need four cuts. The
        // floor keeps an empty list from giving -1.
        TotalCut = Math.Max(0, Meats.Count - 1);
        if (Meats.Count > 0 && Meats[0] != null)
        {
            float x = Meats[0].transform.position.X;
            // The hand stays one unit behind the knife: for a first piece at x = 4 and the default
            // offset of 1, the knife stands at 3 and the hand at 2.
            SetX(KnifeTransform, x - knifeDiffAtFirstIndex);
            SetX(HandTransform, x - knifeDiffAtFirstIndex - 1);
        }
        onHold += OnMove;
        onUpdate += OnUpdate;
        onStopMove += OnStopMove;
    }

    public override void CompleteTask()
    {
        // Read before the base call, which may change it; only a completion made while live hides
        // the panel.
        bool live = canComplete;
        base.CompleteTask();
        // The squish gauge of the cooking before belongs to the meat that is now cut.
        if (live && MenuInGame.Instance?.SquishPanel is { } panel) panel.gameObject.SetActive(false);
    }

    static void SetX(Transform? t, float x)
    {
        if (t == null) return;
        var p = t.position;
        t.position = new Vector3(x, p.Y, p.Z);
    }

    public void OnMove() { }
    public void OnUpdate() { }
    public void OnStopMove() { }

    public override void SwipeUp()
    {
        base.SwipeUp();
        CuttingMeat?.CrossFade("CutingMeatUpAnimation", 0.1f);
        SoundManager.Instance?.PlaySound(GameSounds.CuttingMeatSoundUp, 1);
    }

    public override void SwipeDown()
    {
        base.SwipeDown();
        CuttingMeat?.CrossFade("CutingMeatDownAnimation", 0.1f);
        SoundManager.Instance?.PlaySound(GameSounds.CuttingMeatSoundDown, 1);
    }

    public override void GetInputComplete()
    {
        base.GetInputComplete();
        if (MeatIndex < TotalCut && Meats[MeatIndex] != null) Cut(Meats[MeatIndex]);
        // Cleared whether or not a piece was cut, so the next group of strokes counts from zero.
        UpDownCounter = 0;
    }

    void Cut(Rigidbody piece)
    {
        // Taken before the piece is moved; the camera, knife and hand targets below are offsets
        // from this position.
        var p = piece.transform.position;
        var cam = Camera.main;
        if (cam != null) cam.transform.DOMoveX(p.X - cameraDiffX, 0.2f);
        canGetInput = false;
        if (isUsePhysicToMeat)
        {
            KnifeAnim?.Play("KnifeAfterCutting");
            CuttingMeat?.CrossFade("Static", 0.1f);
            if (BigMeat != null)
            {
                // The block shifts 0.15 first, then the piece is released. It must stop being
                // kinematic before AddForce, because a kinematic body ignores the impulse.
                BigMeat.DOMoveX(BigMeat.position.X - 0.15f, 0).OnComplete(() =>
                {
                    if (piece == null) return;
                    piece.isKinematic = false;
                    piece.AddForce(piece.transform.right * cutForce, ForceMode.Impulse);
                });
            }
            // The delay and the slide together keep input off for 0.7 s here, against 0.2 s in the
            // branch without physics.
            if (KnifeTransform != null) KnifeTransform.DOMoveX(p.X - knifeDiffX, 0.2f).SetDelay(0.5f).OnComplete(() => canGetInput = true);
            else canGetInput = true;
        }
        else
        {
            // The piece is pushed 0.5 along x with a random sideways offset, so cut pieces do not
            // line up exactly.
            piece.DOMove(new Vector3(p.X + 0.5f, p.Y, p.Z + GameRandom.Shared.Range(-0.5f, 0.5f)), 0.1f);
            // Input returns when the knife reaches the next cut; a rig without a knife must not lock the task.
            if (KnifeTransform != null) KnifeTransform.DOMoveX(p.X - knifeDiffX, 0.2f).OnComplete(() => canGetInput = true);
            else canGetInput = true;
        }
        HandTransform?.DOMoveX(p.X - knifeDiffX - 1, 0.2f);
        if (MeatAfterCutParent != null) piece.transform.SetParent(MeatAfterCutParent);
        MeatIndex++;
        MenuInGame.Instance?.CaculationProcess(MeatIndex, TotalCut, true);
        // Completion comes with the last cut itself and does not wait for the knife's slide to
        // end.
        if (MeatIndex >= TotalCut) CompleteTask();
    }
}
