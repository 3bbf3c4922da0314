namespace Tobin.Game;

/// <summary>The names of the materials, sprites and templates that the rules ask for.</summary>
public static partial class ResourceNames
{
}
