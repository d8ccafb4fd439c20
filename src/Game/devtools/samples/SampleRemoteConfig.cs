namespace KitchenDays.Game;

/// <summary>The remote-configuration sample: logs the typed sample record as JSON.</summary>
public class SampleRemoteConfig : Behaviour
{
    public void ParseConfig()
    {
        var manager = GameRemoteConfigManager.Instance;
        if (manager == null) { Log.Warning("SampleRemoteConfig: no remote configuration"); return; }
        Log.Info("Parse Config Sample: " + PlainJson.Write(manager.GetConfig<SampleConfig>()));
    }
}
