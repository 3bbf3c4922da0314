namespace Tobin.Game;

/// <summary>A kit's card on the kits page, with its lock and its markers.</summary>
public sealed record KitCard(ItemType Kit, Button Button, Entity LockedImage, Entity RankRequiredText, Entity WornIcon, Entity OwnedIcon);
