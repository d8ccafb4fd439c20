/*
 * Holds a reaction type with a score and can combine two records into a new one, leaving both
 * unchanged.
 */
namespace KitchenDays.Game;

/// <summary>The ending effect record: a reaction type and a running score.</summary>
[Serializable]
public class EffectScore
{
    public EndingType Type = EndingType.None;
    public float Score;

    public EffectScore Mix(EffectScore other)
    {
        // None gives way to the other type, while two different real types become Normal: Cold
        // with Fire gives Normal.
        EndingType type;
        if (Type == other.Type || other.Type == EndingType.None) type = Type;
        else if (Type == EndingType.None) type = other.Type;
        else type = EndingType.Normal;
        return new EffectScore { Type = type, Score = Score + other.Score };
    }

    public override string ToString() => Type + " - " + Score.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
