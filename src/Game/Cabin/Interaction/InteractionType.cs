namespace Jumpseat.Game.Cabin;

/// <summary>What a tap on a target does. It picks the interact button's icon.</summary>
public enum InteractionType
{
    Interact,
    Pick,
    Press,
    Open,
    Close,
    Lock,
    Unlock,
    Fire,
    Throw,
    Place,
    Sit,
    Pull,
}

/// <summary>The kind of a carried object, and so the kind that a slot takes.</summary>
public enum InteractionObjectType
{
    Tray,
    Cup,
    Tissue,
    Troley,
    Coffee,
    Tea,
    FirstAid,
    FireExtungiesher,
    Default,
    Trash,
    MainPanel,
}
