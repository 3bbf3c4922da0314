namespace Tobin.Engine;

/// <summary>Knows which agents stand near which, so that they give way to one another.</summary>
internal sealed class Crowd
{
    private const float CellSize = 1.5f;
    private const int Side = 64;

    // Agents feel each other out to this many times the room that they keep between them.
    private const float Awareness = 1.5f;

    private readonly int[] heads = new int[Side * Side];
    private Member[] members = new Member[64];
    private int count;

    public void Clear()
    {
        if (count > 0)
        {
            Array.Clear(heads);
        }

        count = 0;
    }

    public void Add(Component who, Vector3 position, float radius)
    {
        if (++count == members.Length)
        {
            Array.Resize(ref members, count * 2);
        }

        ref var head = ref heads[Index(Cell(position.X), Cell(position.Z))];
        members[count] = new Member(who, position, radius, head);
        head = count;
    }

    /// <summary>How far an agent overlaps its neighbours, as the move that would free it, and how it should veer to get past those ahead.</summary>
    public (Vector3 Push, Vector3 Veer) Jostle(NavAgent agent, Vector3 position, Vector3 heading)
    {
        var (push, veer, cellX, cellZ) = (Vector3.Zero, Vector3.Zero, Cell(position.X), Cell(position.Z));
        var right = new Vector3(heading.Z, 0f, -heading.X);
        for (var cell = 0; cell < 9; cell++)
        {
            for (var i = heads[Index(cellX + cell % 3 - 1, cellZ + cell / 3 - 1)]; i != 0; i = members[i].Next)
            {
                ref var other = ref members[i];
                var (away, room) = (position - other.Position, agent.Radius + other.Radius);
                if (other.Who == agent || away.LengthSquared() > Awareness * Awareness * room * room)
                {
                    continue;
                }

                var distance = away.Flat().Length();
                var direction = distance > 1e-3f ? away.Flat() / distance : Rotations.Yaw(agent.Number * 137.5f).Turn(Vector3.UnitZ);
                push += direction * MathF.Max(room - distance, 0f);
                var ahead = -Vector3.Dot(direction, heading);
                if (ahead > 0f && other.Who is NavAgent)
                {
                    veer += right * MathF.CopySign(ahead * (Awareness - distance / room), Vector3.Dot(direction, right));
                }
            }
        }

        return (push, veer);
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int Index(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    private readonly record struct Member(Component Who, Vector3 Position, float Radius, int Next);
}
