using Cryptwick.Engine;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;

namespace Cryptwick.Scenes.Menu;

/// <summary>
/// What the pieces of the menu scene share while it is built: the canvas, the managers, and
/// the panels each piece makes for the others to wire. A handle is set by the piece named on it
/// and read only by pieces after it in <see cref="MenuScene.Parts"/>.
/// </summary>
public sealed class MenuSceneContext : SceneContext
{
    private Canvas? _ui;
    private Menu_Manager? _menu;
    private Buttons_Manager? _buttons;
    private GooglePlayServices? _services;
    private GameObject? _mainMenu;
    private GameObject? _playButton;
    private GameObject? _goodsButton;
    private GameObject? _selectHeroMenu;
    private Select_Hero_Manager? _heroes;
    private GameObject? _heroesInfoBox;
    private GameObject? _deckMenu;
    private GameObject? _cardsManagerUI;
    private GameObject? _trophiesMenu;
    private GameObject? _shopMenu;
    private GameObject? _optionsMenu;
    private GameObject? _languageMenu;
    private GameObject? _creditsMenu;
    private ServicesScreen? _servicesScreen;
    private GameObject? _loadForm;
    private GameObject? _resetForm;
    private GameObject? _quitForm;

    // the frame
    /// <summary>"Menu UI": the menu's canvas (pixel units, origin at the centre).</summary>
    public Canvas UI { get => Need(_ui); set => _ui = value; }
    public Menu_Manager Menu { get => Need(_menu); set => _menu = value; }
    public Buttons_Manager Buttons { get => Need(_buttons); set => _buttons = value; }
    public GooglePlayServices Services { get => Need(_services); set => _services = value; }

    // the main menu
    public GameObject MainMenu { get => Need(_mainMenu); set => _mainMenu = value; }
    public GameObject PlayButton { get => Need(_playButton); set => _playButton = value; }
    /// <summary>The main menu's way to the goods screen; <see cref="MainMenuPart"/>.</summary>
    public GameObject GoodsButton { get => Need(_goodsButton); set => _goodsButton = value; }

    // the hero selection
    public GameObject SelectHeroMenu { get => Need(_selectHeroMenu); set => _selectHeroMenu = value; }
    public Select_Hero_Manager Heroes { get => Need(_heroes); set => _heroes = value; }

    // the hero information
    public GameObject HeroesInfoBox { get => Need(_heroesInfoBox); set => _heroesInfoBox = value; }
    /// <summary>The four heroes' attribute panels in carousel order (barbarian, sorcerer, thief, paladin).</summary>
    public Values_Manager_Script[] Values { get; set; } = Array.Empty<Values_Manager_Script>();

    // the deck builder (its contents belong to the collection's pieces)
    /// <summary>"Deck Menu": the object that carries the card collection and deck builder.</summary>
    public GameObject DeckMenu { get => Need(_deckMenu); set => _deckMenu = value; }
    /// <summary>"Cards Manager UI": the deck builder's panel.</summary>
    public GameObject CardsManagerUI { get => Need(_cardsManagerUI); set => _cardsManagerUI = value; }
    /// <summary>The card popup of the collection, when its piece makes one (the back key closes it first).</summary>
    public Func<GameObject?> CardPopup { get; set; } = () => null;
    /// <summary>The card information box of the deck builder, when its piece makes one.</summary>
    public Func<GameObject?> CardInfo { get; set; } = () => null;

    // the other screens
    public GameObject TrophiesMenu { get => Need(_trophiesMenu); set => _trophiesMenu = value; }
    public GameObject ShopMenu { get => Need(_shopMenu); set => _shopMenu = value; }
    public GameObject OptionsMenu { get => Need(_optionsMenu); set => _optionsMenu = value; }
    public GameObject LanguageMenu { get => Need(_languageMenu); set => _languageMenu = value; }
    public GameObject CreditsMenu { get => Need(_creditsMenu); set => _creditsMenu = value; }
    public ServicesScreen ServicesScreen { get => Need(_servicesScreen); set => _servicesScreen = value; }

    // the forms
    public GameObject LoadForm { get => Need(_loadForm); set => _loadForm = value; }
    public GameObject ResetForm { get => Need(_resetForm); set => _resetForm = value; }
    public GameObject QuitForm { get => Need(_quitForm); set => _quitForm = value; }
}
