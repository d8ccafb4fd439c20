using KitchenDays.Content;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.Decoration;

/// <summary>
/// The decoration scene in a headless host over a data folder that outlives the host (for restarts); the pointer taps
/// the screens as a player would. Picture writes run on the real writer thread, so waits for them use the wall clock.
/// </summary>
public sealed class DecorationRig : IDisposable
{
    public readonly string folder;
    public readonly LoopRig loop;
    readonly bool ownsFolder;

    public DecorationRig(string? folder = null, int level = 3, int? coins = null, Action? before = null)
    {
        ownsFolder = folder == null;
        this.folder = folder ?? Path.Combine(Path.GetTempPath(), "kd-decor-" + Guid.NewGuid().ToString("N"));
        loop = new LoopRig(this.folder);
        Settings.SetInt(SaveManager.CurrentLevelIdKey, level);
        if (coins is int c) Settings.SetInt(CurrencySystem.GetTypeKeyPref(0), c);
        before?.Invoke();
    }

    public GameHost host => loop.host;
    public RecordingAds ads => loop.ads;
    public DecorateRoomManager Manager => DecorateRoomManager.Instance!;
    public int Coins => CurrencySystem.GetCurrency(0);

    public void Open()
    {
        SceneManager.LoadScene(DecorationScene.Name);
        loop.Frames(5);
    }

    public UIItemRoom[] Cells => RoomSelectMenu.Instance!.ScrollView!.GetComponentsInChildren<UIItemRoom>();

    public UIItemRoom Cell(string roomId) => Cells.First(c => c.room!.roomData.roomID == roomId);

    public void OpenRoom(string roomId)
    {
        loop.Tap(Cell(roomId));
        loop.Frames(3);
    }

    public UiItemUnlockDecorate BuyCell(int id) => UnlockRoomMenu.Instance!.Cells.First(c => c.DecorateId == id);

    public void Buy(int id) => loop.Tap(BuyCell(id).ThisButton!);

    /// <summary>Plays the reveal (1 s), then frames until every picture is written (wall clock limit).</summary>
    public bool WaitPictures(double seconds = 10)
    {
        loop.Seconds(DecorateRoom.RevealDelay + 0.1f);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            loop.Frames(1);
            if (Manager.CanBackAndCanUnlock) return true;
            Thread.Sleep(2);
        }
        return false;
    }

    public RoomData? Record(string roomId) => Manager.GetRoomById(roomId);

    public string PicturePath(string roomId) => Path.Combine(folder, RoomPictures.RelativePath(roomId));

    public IEnumerable<string> Logged(LogLevel level) => host.capturedLog!.Of(level).Select(e => e.message);

    /// <summary>The values the settings file holds now (what a crash right now would keep), as text.</summary>
    public Dictionary<string, string> OnDisk()
    {
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, SettingsStore.FileName)));
        return doc.RootElement.GetProperty("entries").EnumerateArray()
            .ToDictionary(e => e.GetProperty("k").GetString()!, e => e.GetProperty("v").ToString());
    }

    public void Dispose()
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!RoomPictureWriter.Idle && watch.Elapsed.TotalSeconds < 5) Thread.Sleep(5);
        loop.Dispose();
        if (ownsFolder && Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
