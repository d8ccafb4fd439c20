namespace KitchenDays.Game;

/// <summary>
/// Asset-folder queries and object saving belong to the authoring tools. The game itself has no asset
/// database, so here every query finds nothing and saving changes nothing: callers get empty lists, never null.
/// </summary>
public static class EditorHelper
{
    public static List<AudioClip> GetAudioClipInFolder(string folder) => new();

    public static List<T> GetObjectInFolder<T>(string folder, string filter) where T : EngineObject => new();

    public static void SaveEditorObject(EngineObject? target) { }
}
