namespace Tobin.Desktop;

/// <summary>A viewpoint fitted to a picture: it knows what is in view and how large it comes out.</summary>
internal readonly struct Lens
{
    private readonly Matrix4x4 rows;

    public Lens(Viewpoint view, float aspect, int height)
    {
        (View, Aspect) = (view, aspect);
        ToClip = view.ToClip(aspect);
        rows = Matrix4x4.Transpose(ToClip);
        Focal = height / (2f * view.Slope);
        (Right, Up, Forward) = (view.Right, view.Up, view.Forward);
    }

    public Viewpoint View { get; }

    public float Aspect { get; }

    public Matrix4x4 ToClip { get; }

    /// <summary>The pixels that a metre covers, a metre away.</summary>
    public float Focal { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public Vector3 Eye => View.Position;

    public bool IsFlat => View.FlatHeight > 0f;

    public bool Sees(in Bounds bounds)
    {
        var (center, half) = (new Vector4(bounds.Center, 1f), new Vector4(bounds.Size / 2f, 0f));
        var w = rows.GetRow(3);
        for (var axis = 0; axis < 3; axis++)
        {
            var row = rows.GetRow(axis);
            if (Vector4.Dot(w + row, center) + Vector4.Dot(Vector4.Abs(w + row), half) < 0f)
            {
                return false;
            }

            if (Vector4.Dot(w - row, center) + Vector4.Dot(Vector4.Abs(w - row), half) < 0f)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>To the nearest point.</summary>
    public float DistanceTo(in Bounds bounds) => Vector3.Distance(Eye, Vector3.Clamp(Eye, bounds.Min, bounds.Max));

    public float PixelsPerMetre(float distance) => IsFlat ? Focal * 2f * View.Slope / View.FlatHeight : Focal / MathF.Max(distance, 0.01f);
}
