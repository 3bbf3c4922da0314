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

    /// <summary>How far from the eye the farthest thing in view can be.</summary>
    public float Reach
    {
        get
        {
            var across = (IsFlat ? View.FlatHeight / 2f : View.Far * View.Slope) * MathF.Sqrt(1f + Aspect * Aspect);
            return MathF.Sqrt(View.Far * View.Far + across * across);
        }
    }

    /// <summary>Whether anything in view could lie where a box passes on its way to the box moved this far.</summary>
    public bool SeesSweep(in Bounds bounds, Vector3 along)
    {
        var (start, end) = (new Vector4(bounds.Center, 1f), new Vector4(bounds.Center + along, 1f));
        var half = new Vector4(bounds.Size / 2f, 0f);
        var w = rows.GetRow(3);
        for (var plane = 0; plane < 6; plane++)
        {
            var row = rows.GetRow(plane / 2);
            var inward = plane % 2 == 0 ? w + row : w - row;
            var reach = Vector4.Dot(Vector4.Abs(inward), half);
            if (Vector4.Dot(inward, start) + reach < 0f && Vector4.Dot(inward, end) + reach < 0f)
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
