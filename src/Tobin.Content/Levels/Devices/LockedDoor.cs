namespace Tobin.Content;

/// <summary>A door that bars the way, and the hidden door and opener that take its place.</summary>
public sealed record LockedDoor(Entity Locked, DoorAnims Door, DoorInteractTrigger Opener);
