namespace Tobin.Engine;

/// <summary>A set of states of which one plays, over or added to the layers beneath it.</summary>
internal sealed class MachineLayer(bool isAdditive)
{
    public bool IsAdditive => isAdditive;

    /// <summary>The first is where the layer starts.</summary>
    public List<AnimationState> States { get; } = [];

    /// <summary>Every slot of the pose that one of the layer's clips moves.</summary>
    public List<int> Slots { get; } = [];

    public AnimationState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }
}
