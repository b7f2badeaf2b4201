namespace Cryptwick.Board;

/// <summary>The item ids and their icon names (the names the info panels are found by).</summary>
public static class ItemCatalog
{
    public const int Boss = 1, Door = 2, Chest = 3, Trap = 4, Shield = 5, Sword = 6, HealthPotion = 7, Poison = 8,
        Magnet = 9, Bomb = 10, Cocoon = 11, Web = 12, Purse = 13, Card = 14, Nest = 15, Steroids = 16, RainbowHole = 17,
        Thief = 18, Moonstone = 19, WoodooDoll = 20, RootOfLost = 21, Lotery = 22, BarbedWire = 23, WarHorn = 24,
        EvilIdol = 25, MagicMirror = 26, MagicFire = 27, ReflectSwitch = 28, BossCard = 29;

    public const int Count = 29;

    /// <summary>The icon name of an item id (empty for the two card items, which leave no icon).</summary>
    public static string IconName(int id) => id switch
    {
        Boss => "BossIco",
        Door => "Door Closed",
        Chest => "Chest",
        Trap => "Trap01",
        Shield => "Shield01",
        Sword => "Sword01",
        HealthPotion => "Potion Health",
        Poison => "Poison01",
        Magnet => "Magnet01",
        Bomb => "bomb",
        Cocoon => "Cocon",
        Web => "Web",
        Purse => "Purse",
        Nest => "Nest 01",
        Steroids => "Steroids",
        RainbowHole => "Rainbow Hole",
        Thief => "Thief",
        Moonstone => "Moonstone",
        WoodooDoll => "Woodoo Doll",
        RootOfLost => "Root of Lost",
        Lotery => "Lotery",
        BarbedWire => "Barbed Wire",
        WarHorn => "War Horn",
        EvilIdol => "Evil Idol",
        MagicMirror => "Magic Mirror",
        MagicFire => "Magic Fire",
        ReflectSwitch => "Reflect Switch",
        _ => "",
    };
}
