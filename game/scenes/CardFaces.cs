using Cryptwick.Cards;
using Cryptwick.Cards.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Battle.Art;
using Cryptwick.Shell;

namespace Cryptwick.Scenes;

/// <summary>
/// Dresses a card template in its face: the frame (the card's own image and button target), the
/// picture of the card (tagged "artwork") and the name plate that follows the card's level.
/// The same face serves the hand, the collection grid and the gallery.
/// </summary>
public static class CardFaces
{
    public const string ArtworkName = "Artwork", NameName = "Name";

    public static Image Dress(GameObject card, string objectName)
    {
        SceneKit.Rect(card, 0, 0, CardFaceArt.FaceSize.X, CardFaceArt.FaceSize.Y);
        var face = card.GetComponent<Image>() ?? card.AddComponent<Image>();
        face.sprite = CardFaceArt.Face;
        var art = SceneKit.Image(card.transform, ArtworkName, 0, 31, CardFaceArt.PictureSize.X, CardFaceArt.PictureSize.Y, Color.white, CardFaceArt.Picture(objectName));
        art.gameObject.tag = Tags.Artwork;
        var name = SceneKit.Label(card.transform, NameName, "", 0, -52, 120, 40, CardFace.LargeLetter, HudArt.Ink);
        name.lineSpacing = 0.9f;
        (card.GetComponent<CardFace>() ?? card.AddComponent<CardFace>()).nameText = name;
        return face;
    }
}
