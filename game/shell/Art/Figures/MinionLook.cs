using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Shell.Art;

/// <summary>
/// How one depth's minion looks: its skin and rags, what it wears on its head, what it fights
/// with, whether it carries a shield or armour, the colour of its eyes and its size.
/// </summary>
public sealed record MinionLook(
    string Name, Color Skin, Color Rags, MinionHeadgear Headgear, MinionWeapon Weapon,
    bool Shield, bool Armour, Color Eyes, float Scale);

public enum MinionHeadgear { Tuft, LeatherCap, SpikedHelm, HornedHelm, SkullMask }

public enum MinionWeapon { Club, Knife, ShortSword, Axe, Mace }
