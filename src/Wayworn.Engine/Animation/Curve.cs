namespace Wayworn.Engine;

/// <summary>One number over time, given by keys. Before the first key and after the last it holds still.</summary>
public sealed class Curve
{
    private readonly List<(float Time, float Value, Ease Ease)> keys = [];

    /// <summary>Adds a key; <paramref name="ease"/> shapes the way from the key before it.</summary>
    public Curve Key(float time, float value, Ease ease = Ease.InOut)
    {
        keys.Insert(keys.FindLastIndex(key => key.Time <= time) + 1, (time, value, ease));
        return this;
    }

    /// <summary>The value at a time; 0 for a curve without keys.</summary>
    public float At(float time)
    {
        for (int i = 0; i < keys.Count; i++)
        {
            var to = keys[i];
            if (time >= to.Time)
            {
                continue;
            }

            if (i == 0)
            {
                return to.Value;
            }

            var from = keys[i - 1];
            return from.Value + (to.Value - from.Value) * to.Ease.Apply((time - from.Time) / (to.Time - from.Time));
        }

        return keys.Count > 0 ? keys[^1].Value : 0f;
    }
}
