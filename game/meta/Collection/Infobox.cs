using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;

namespace Cryptwick.Meta.Collection;

/// <summary>
/// The card info panel: one preview per card, of which exactly the shown one is active. In the
/// menu it opens from the deck screen, in the dungeon from a hand card dropped on the info target.
/// </summary>
public sealed class Infobox : Behaviour
{
    public const string PreviewTag = "cardpreview";
    /// <summary>The kind of info the panel shows.</summary>
    public const string CardKind = "card";
    /// <summary>The menu's panel, under which the level-up show plays.</summary>
    public const string MenuObjectName = "Infobox Menu";

    public GameObject?[] cardsPreview = new GameObject?[CardStrings.Cards];

    public GameObject? cardBASEPreview, cardATTACKPreview, cardFIREBALLPreview, cardMAGICSHIELDPreview, cardMAGNETPreview,
        cardDETECTIONPreview, cardSLEEPPreview, cardREGENERATIONPreview, cardVAMPIRISEPreview, cardMERCENARYPreview, cardCOINSUPPreview,
        cardREFLECTIONPreview, cardTPCHANGEPreview, cardBOSSATTACKPreview, cardBOSSDEFFPreview, cardBARBAR01Preview, cardTHIEF01Preview,
        cardSORCERER01Preview, cardPALADIN01Preview, cardPOISONSTABPreview, cardDEADARMPreview, cardPARALYZEPreview, cardSWAPPreview,
        cardEVILBLOODPreview, cardMERCENARYPLUSPreview, cardNIGHTSHADOWPreview, cardCARDSHREDPreview, cardMAXLIFEUPPreview,
        cardMINIONFATALKILLPreview, cardWENDIGOPreview, cardBACKUPPreview, cardFAIRPLAYPreview, cardHEALINGSPREEPreview,
        cardBALANCEPreview, cardGODMODEPreview;

    private GameObject?[] Fields() => new[]
    {
        cardBASEPreview, cardATTACKPreview, cardFIREBALLPreview, cardMAGICSHIELDPreview, cardMAGNETPreview, cardDETECTIONPreview,
        cardSLEEPPreview, cardREGENERATIONPreview, cardVAMPIRISEPreview, cardMERCENARYPreview, cardCOINSUPPreview, cardREFLECTIONPreview,
        cardTPCHANGEPreview, cardBOSSATTACKPreview, cardBOSSDEFFPreview, cardBARBAR01Preview, cardTHIEF01Preview, cardSORCERER01Preview,
        cardPALADIN01Preview, cardPOISONSTABPreview, cardDEADARMPreview, cardPARALYZEPreview, cardSWAPPreview, cardEVILBLOODPreview,
        cardMERCENARYPLUSPreview, cardNIGHTSHADOWPreview, cardCARDSHREDPreview, cardMAXLIFEUPPreview, cardMINIONFATALKILLPreview,
        cardWENDIGOPreview, cardBACKUPPreview, cardFAIRPLAYPreview, cardHEALINGSPREEPreview, cardBALANCEPreview, cardGODMODEPreview,
    };

    /// <summary>Shows the preview of card <paramref name="idNumber"/> (1 to 35); the hero cards have no level table.</summary>
    public void ShowInfo(string kind, int idNumber)
    {
        HideAllPreview();
        Log.Info(idNumber.ToString());
        cardsPreview = Fields();
        if (kind != CardKind || idNumber < 1 || idNumber > cardsPreview.Length) return;
        var preview = cardsPreview[idNumber - 1];
        if (preview == null) return;
        preview.SetActive(true);
        if (!CardStrings.IsHeroCard(idNumber)) preview.GetComponent<CardPreview>()?.ShowPrice(0);
    }

    public void HideAllPreview()
    {
        foreach (var p in GameObject.FindGameObjectsWithTag(PreviewTag)) p.SetActive(false);
    }

    /// <summary>Writes the 35 preview fields into the existing array. Nothing calls it.</summary>
    public void InitializePreview()
    {
        var fields = Fields();
        for (var i = 0; i < fields.Length && i < cardsPreview.Length; i++) cardsPreview[i] = fields[i];
    }

    /// <summary>The preview shown now, if any.</summary>
    public CardPreview? Shown => GetComponentsInChildren<CardPreview>().FirstOrDefault(p => p.gameObject.activeInHierarchy);
}
