using Cryptwick.Shell;

namespace Cryptwick.Meta.Collection;

/// <summary>
/// The saved card strings: the collection ("cardsColl1", one level digit per card id, "0" not
/// owned, "1" to "4" levels 0 to 3) and the four decks ("cardsDeck1" to "cardsDeck4", one slot
/// per character holding the code 48 + card id, or "0" for an empty slot).
/// </summary>
public static class CardStrings
{
    /// <summary>The kinds of saved string the deck builder changes: the names of the two collection keys, and the hero's deck.</summary>
    public static string Collection => SavedKeys.CardsColl1.Name;
    public static string SecondCollection => SavedKeys.CardsColl2.Name;
    public const string Deck = "deck";
    public const int Cards = 35;
    /// <summary>The smallest deck a run may start with.</summary>
    public const int MinimumDeck = 15;
    public const char Empty = '0';

    /// <summary>The deck builder's hero names, in the order of their deck keys.</summary>
    public static readonly IReadOnlyList<string> DeckHeroes = new[] { "barbarian", "thief", "sorcerer", "paladin" };

    /// <summary>"barbarian" → "cardsDeck1", "thief" → 2, "sorcerer" → 3, "paladin" → 4; null for any other name.</summary>
    public static SavedText? DeckKeyOf(string? deckHero) => IndexOf(deckHero) switch
    {
        0 => SavedKeys.CardsDeck1,
        1 => SavedKeys.CardsDeck2,
        2 => SavedKeys.CardsDeck3,
        3 => SavedKeys.CardsDeck4,
        _ => null,
    };

    /// <summary>The saved string a kind names: the hero's deck, or one of the two collections.</summary>
    public static SavedText? StringOf(string kind, string? deckHero) =>
        kind == Deck ? DeckKeyOf(deckHero)
        : kind == Collection ? SavedKeys.CardsColl1
        : kind == SecondCollection ? SavedKeys.CardsColl2
        : null;

    public static string CollectionNow => SavedKeys.CardsColl1.Get("");

    /// <summary>The hero's own card: barbarian 16, thief 17, sorcerer 18, paladin 19; 0 for any other name.</summary>
    public static int HeroCardOf(string? deckHero)
    {
        var i = IndexOf(deckHero);
        return i < 0 ? 0 : 16 + i;
    }

    public static bool IsHeroCard(int id) => id is >= 16 and <= 19;

    private static int IndexOf(string? deckHero) => deckHero == null ? -1 : DeckHeroes.ToList().IndexOf(deckHero);

    /// <summary>The deck code of a card id: the character 48 + id.</summary>
    public static char CodeOf(int id) => (char)(48 + id);

    /// <summary>Whether a deck slot holds a real card (ids 1 to 35); empty slots and stray characters do not.</summary>
    public static bool IsCardCode(char c) => c - 48 is >= 1 and <= Cards;

    /// <summary>The cards of a deck string: its slots holding a valid card code, wherever they stand.</summary>
    public static int DeckSize(string? deck) => deck?.Count(IsCardCode) ?? 0;

    /// <summary>The level 0 to 3 of a collection digit "1" to "4"; null for a card not owned or a stray character.</summary>
    public static int? LevelOfDigit(char digit) => digit is >= '1' and <= '4' ? digit - '1' : null;

    /// <summary>The character of a saved string at a position, or "0" past its end (a short string reads as padded).</summary>
    public static char At(string? saved, int position) =>
        saved != null && position >= 0 && position < saved.Length ? saved[position] : Empty;

    /// <summary>The string with one character replaced; a position outside it changes nothing.</summary>
    public static string With(string saved, int position, char to)
    {
        if (position < 0 || position >= saved.Length) return saved;
        var chars = saved.ToCharArray();
        chars[position] = to;
        return new string(chars);
    }
}
