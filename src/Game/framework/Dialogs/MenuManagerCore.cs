namespace KitchenDays.Game;

/// <summary>
/// A scene's screen manager over one dialog kind: creates dialogs (and menus) from their templates under itself,
/// sorts each opened screen one above every other open screen, decides which screen becomes visible after a close,
/// and passes the back key (Escape) to the screen on top. The framework's <see cref="MenuManager"/> and the
/// decoration scene's <see cref="MenuManagerAtRoom"/> are this core over their own dialog kinds, each with its own
/// static instance.
/// </summary>
public abstract class MenuManagerCore<TDialog> : Behaviour where TDialog : ScreenDialog
{
    public Menu? mainMenu;
    public bool isDontDestroyOnLoad;
    public Menu[] menuProtos = [];
    public TDialog[] dialogProtos = [];

    readonly Stack<Menu> menuStack = new();
    readonly List<TDialog> dialogs = new();

    /// <summary>Open dialogs in opening order (a reopened dialog keeps its place).</summary>
    public IReadOnlyList<TDialog> Dialogs
    {
        get { Prune(); return dialogs; }
    }

    /// <summary>Open menus, top first.</summary>
    public IEnumerable<Menu> Menus => menuStack;

    /// <summary>Makes this manager its kind's static instance (true) or lets go of it (false).</summary>
    protected abstract void Register(bool on);

    protected override void Awake()
    {
        Register(true);
        if (isDontDestroyOnLoad) DontDestroyOnLoad(gameObject);
        if (mainMenu != null)
        {
            var menu = Instantiate(mainMenu, transform);
            OpenMenu(menu);
        }
    }

    protected override void OnDestroy() => Register(false);

    /// <summary>The open step of a screen class: created from its template on first open, else shown again; sorted; the show transition.</summary>
    public static void OpenScreen<T>(MenuManagerCore<TDialog>? manager, Func<T?> instance) where T : TDialog
    {
        if (manager == null) throw new InvalidOperationException("No " + ManagerName + " in the scene to open " + typeof(T).FullName);
        var current = instance();
        if (current == null) manager.CreateDialog<T>();
        else current.gameObject.SetActive(true);
        var dialog = instance();
        if (dialog == null) return;
        manager.OpenDialog(dialog);
        if (dialog.menuTransition != null) dialog.menuTransition.Show(null);
        if (dialog.IsTopOverAll && dialog.canvas != null) dialog.canvas.sortingOrder = 30000;
    }

    /// <summary>The close step: through the hide transition when there is one (then <c>OnCompleteClose</c> of the live instance), then unlisted.</summary>
    public static void CloseScreen<T>(Func<MenuManagerCore<TDialog>?> manager, Func<T?> instance) where T : TDialog
    {
        var dialog = instance();
        if (dialog == null) return;
        if (dialog.menuTransition != null)
        {
            dialog.menuTransition.Hide(() =>
            {
                var current = instance();
                if (current == null) return;
                current.CompleteClose();
                manager()?.CloseDialog(current);
            });
            return;
        }
        manager()?.CloseDialog(dialog);
    }

    static string ManagerName => typeof(TDialog) == typeof(Dialog) ? nameof(MenuManager) : nameof(MenuManagerAtRoom);

    protected override void Update()
    {
        if (Input.GetKeyUp(KeyCode.Escape)) OnBackKey();
    }

    public T GetDialogProto<T>() where T : TDialog
    {
        foreach (var proto in dialogProtos)
            if (proto != null && proto.GetType() == typeof(T)) return (T)proto;
        throw new MissingReferenceException("Proto not found for type " + typeof(T).FullName);
    }

    public T GetProto<T>() where T : Menu
    {
        foreach (var proto in menuProtos)
            if (proto != null && proto.GetType() == typeof(T)) return (T)proto;
        throw new MissingReferenceException("Proto not found for type " + typeof(T).FullName);
    }

    public T CreateDialog<T>() where T : TDialog => Instantiate(GetDialogProto<T>(), transform);

    public T CreateInstance<T>() where T : Menu => Instantiate(GetProto<T>(), transform);

    public void OpenDialog(TDialog d)
    {
        if (d == null) return;
        var canvas = d.canvas;
        if (canvas == null) return;
        Prune();
        int order = 0;
        if (dialogs.Count > 0)
        {
            order = canvas.sortingOrder;
            foreach (var other in dialogs) order = Math.Max(order, OrderOf(other));
        }
        var top = TopMenu();
        if (top != null) order = Math.Max(order, OrderOf(top));
        canvas.sortingOrder = order + 1;
        if (!dialogs.Contains(d)) dialogs.Add(d);
        top?.OnMenuBecameInvisible();
        d.OnDialogBecameVisible();
    }

    public void OpenMenu(Menu m)
    {
        if (m == null) return;
        Prune();
        int order = 0;
        if (dialogs.Count > 0)
        {
            order = OrderOf(m);
            foreach (var other in dialogs) order = Math.Max(order, OrderOf(other));
        }
        if (menuStack.Count > 0)
        {
            if (m.DisableMenusUnderneath)
            {
                foreach (var under in menuStack)
                {
                    under.gameObject.SetActive(false);
                    if (under.DisableMenusUnderneath) break;
                }
            }
            order = Math.Max(order, OrderOf(menuStack.Peek()));
        }
        var canvas = m.canvas;
        if (canvas != null) canvas.sortingOrder = order + 1;
        if (menuStack.Count > 0) menuStack.Peek().OnMenuBecameInvisible();
        m.OnMenuBecameVisible();
        if (!menuStack.Contains(m)) menuStack.Push(m);
        Log.Info("OpenMenu: " + m.gameObject.name);
    }

    public void CloseMenu(Menu m)
    {
        if (menuStack.Count == 0)
        {
            Log.Error(string.Format("{0} cannot be closed because menu stack is empty", m.GetType().FullName), m);
            return;
        }
        if (menuStack.Peek() != m)
        {
            Log.Error(string.Format("{0} cannot be closed because it is not on top of stack", m.GetType().FullName), m);
            return;
        }
        CloseTopMenu();
    }

    public void CloseTopMenu()
    {
        if (menuStack.Count == 0) return;
        var menu = menuStack.Pop();
        if (menu.DestroyWhenClosed) Destroy(menu.gameObject);
        else menu.gameObject.SetActive(false);

        Prune();
        if (dialogs.Count == 0)
        {
            if (menuStack.Count > 0) menuStack.Peek().OnMenuBecameVisible();
            ActivateStack();
            return;
        }
        var candidate = VisibleCandidate();
        if (candidate != null)
        {
            candidate.gameObject.SetActive(true);
            candidate.OnDialogBecameVisible();
        }
        else if (menuStack.Count > 0)
        {
            ActivateStack();
            menuStack.Peek().OnMenuBecameVisible();
        }
    }

    public void CloseDialog(TDialog d)
    {
        if (d == null || !dialogs.Contains(d)) return;
        dialogs.Remove(d);
        if (d.DestroyWhenClosed)
        {
            d.OnQueuedForDestroy();
            Destroy(d.gameObject);
        }
        else d.gameObject.SetActive(false);

        Prune();
        if (menuStack.Count == 0 && dialogs.Count == 0) return;
        var candidate = VisibleCandidate();
        if (candidate != null)
        {
            if (candidate.gameObject.activeSelf) candidate.OnDialogBecameVisible();
        }
        else if (menuStack.Count > 0)
        {
            ActivateStack();
            menuStack.Peek().OnMenuBecameVisible();
        }
    }

    /// <summary>The back key: to the chosen dialog, else the top menu; nothing with no menu and one dialog.</summary>
    public void OnBackKey()
    {
        Prune();
        if (dialogs.Count == 0)
        {
            TopMenu()?.OnBackPressed();
            return;
        }
        var candidate = VisibleCandidate();
        if (candidate != null) candidate.OnBackPressed();
        else TopMenu()?.OnBackPressed();
    }

    /// <summary>
    /// The last listed dialog sorted above the baseline: the top menu's order, or with no menu the first
    /// listed dialog's order (not raised while scanning).
    /// </summary>
    TDialog? VisibleCandidate()
    {
        if (dialogs.Count == 0) return null;
        var top = TopMenu();
        int baseline = top != null ? OrderOf(top) : OrderOf(dialogs[0]);
        TDialog? candidate = null;
        foreach (var d in dialogs)
            if (OrderOf(d) > baseline) candidate = d;
        return candidate;
    }

    void ActivateStack()
    {
        foreach (var m in menuStack)
        {
            m.gameObject.SetActive(true);
            if (m.DisableMenusUnderneath) break;
        }
    }

    Menu? TopMenu() => menuStack.Count > 0 ? menuStack.Peek() : null;

    static int OrderOf(TDialog d) => d.canvas?.sortingOrder ?? 0;
    static int OrderOf(Menu m) => m.canvas?.sortingOrder ?? 0;

    // Screens destroyed from outside (not through a close) would otherwise stay listed and break sorting.
    void Prune() => dialogs.RemoveAll(d => d == null);
}
