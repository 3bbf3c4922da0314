namespace Tobin.Engine;

/// <summary>Moves its entity over the level by itself.</summary>
internal interface IWalker;
