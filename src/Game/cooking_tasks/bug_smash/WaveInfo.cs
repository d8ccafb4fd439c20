namespace KitchenDays.Game;

/// <summary>One wave of bugs: how many appear together, and how long the spawner waits after them.</summary>
[Serializable]
public class WaveInfo
{
    public float TimeBetweenWave;
    public int NumberOfBugPerWave;
}
