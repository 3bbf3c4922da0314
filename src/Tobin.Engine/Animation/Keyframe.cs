namespace Tobin.Engine;

/// <summary>A value at a moment of a clip; written as <c>(seconds, value)</c> or <c>(seconds, value, ease)</c>.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    /// <summary>The value of a row of keys at a time; the first and last keys hold beyond the ends.</summary>
    public static T Sample(Keyframe<T>[] keys, float time, Func<T, T, float, T> blend)
    {
        if (time < keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var share = (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
                return blend(keys[i - 1].Value, keys[i].Value, keys[i].Ease.At(share));
            }
        }

        return keys[^1].Value;
    }
}
