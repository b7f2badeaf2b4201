using Cryptwick.Engine;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;

namespace Cryptwick.Scenes.Menu;

/// <summary>
/// What the pieces of the menu scene share while it is built: the canvas, the managers, and
/// the panels each piece makes for the others to wire. A handle is set by the piece named on it
/// and read only by pieces after it in <see cref="MenuScene.Parts"/>.
/// </summary>
public sealed class MenuSceneContext
{
    // the frame
    /// <summary>"Menu UI": the menu's canvas (pixel units, origin at the centre).</summary>
    public Canvas UI { get; set; } = null!;
    public Menu_Manager Menu { get; set; } = null!;
    public Buttons_Manager Buttons { get; set; } = null!;
    public GooglePlayServices Services { get; set; } = null!;

    // the main menu
    public GameObject MainMenu { get; set; } = null!;
    public GameObject PlayButton { get; set; } = null!;

    // the hero selection
    public GameObject SelectHeroMenu { get; set; } = null!;
    public Select_Hero_Manager Heroes { get; set; } = null!;

    // the hero information
    public GameObject HeroesInfoBox { get; set; } = null!;
    /// <summary>The four heroes' attribute panels in carousel order (barbarian, sorcerer, thief, paladin).</summary>
    public Values_Manager_Script[] Values { get; set; } = Array.Empty<Values_Manager_Script>();

    // the deck builder (its contents belong to the collection's pieces)
    /// <summary>"Deck Menu": the object that carries the card collection and deck builder.</summary>
    public GameObject DeckMenu { get; set; } = null!;
    /// <summary>"Cards Manager UI": the deck builder's panel.</summary>
    public GameObject CardsManagerUI { get; set; } = null!;
    /// <summary>The card popup of the collection, when its piece makes one (the back key closes it first).</summary>
    public Func<GameObject?> CardPopup { get; set; } = () => null;
    /// <summary>The card information box of the deck builder, when its piece makes one.</summary>
    public Func<GameObject?> CardInfo { get; set; } = () => null;

    // the other screens
    public GameObject TrophiesMenu { get; set; } = null!;
    public GameObject ShopMenu { get; set; } = null!;
    public GameObject OptionsMenu { get; set; } = null!;
    public GameObject LanguageMenu { get; set; } = null!;
    public GameObject CreditsMenu { get; set; } = null!;
    public ServicesScreen ServicesScreen { get; set; } = null!;

    // the forms
    public GameObject LoadForm { get; set; } = null!;
    public GameObject ResetForm { get; set; } = null!;
    public GameObject QuitForm { get; set; } = null!;
}
