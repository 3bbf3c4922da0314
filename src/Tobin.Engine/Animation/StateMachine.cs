namespace Tobin.Engine;

/// <summary>Which clips an animator plays and when; made by <see cref="MachineBuilder"/> and shared.</summary>
public sealed class StateMachine
{
    internal StateMachine(MachineLayer[] layers, Channel[] channels, Dictionary<string, int> parameters, float[] defaults)
    {
        Layers = layers;
        Channels = channels;
        Parameters = parameters;
        Defaults = defaults;
    }

    /// <summary>Every state that has a clip, for contact sheets.</summary>
    public IEnumerable<(string State, int Layer, AnimationClip Clip)> Clips
    {
        get
        {
            for (var layer = 0; layer < Layers.Length; layer++)
            {
                foreach (var state in Layers[layer].States)
                {
                    if (state.Clip is { } clip)
                    {
                        yield return (state.Name, layer, clip);
                    }
                }
            }
        }
    }

    /// <summary>The name of every event that the clips raise.</summary>
    public IEnumerable<string> EventNames => Clips.SelectMany(entry => entry.Clip.Events).Select(e => e.Name).Distinct();

    internal MachineLayer[] Layers { get; }

    internal Channel[] Channels { get; }

    internal Dictionary<string, int> Parameters { get; }

    internal float[] Defaults { get; }
}
