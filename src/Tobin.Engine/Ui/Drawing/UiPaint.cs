namespace Tobin.Engine;

/// <summary>How a run of triangles is coloured in.</summary>
public enum UiPaint
{
    Plain,
    Box,
    Text,
    Picture,
}
