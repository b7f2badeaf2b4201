using System.Numerics;
using Cryptwick.Cards;
using Cryptwick.Cards.Art;
using Cryptwick.Engine.Rendering;
using Cryptwick.Tests.Shell.Art;

namespace Cryptwick.Tests.Cards;

/// <summary>The pictures on the card faces.</summary>
public sealed class CardPictureTests
{
    public static TheoryData<int> Ids() => new(Enumerable.Range(1, 35));

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_cards_picture_stays_on_its_picture_field(int id)
    {
        var backend = new RecordingBackend();
        var painter = new Painter(backend);
        var box = CardFaceArt.PictureSize;
        CardFaceArt.Picture(CardCatalog.NameOf(id)).Draw(painter, box);
        painter.Flush();
        Assert.NotEmpty(backend.Vertices);
        // what can be seen (the glows fade out to nothing at their rims) lies on the field, give or take an outline
        var half = box / 2 + new Vector2(6, 6);
        var outside = backend.Vertices.Where(v => v.Color.A > 0 && (MathF.Abs(v.Position.X) > half.X || MathF.Abs(v.Position.Y) > half.Y)).ToList();
        Assert.True(outside.Count == 0, $"{CardCatalog.NameOf(id)}: {outside.Count} vertices off the field, e.g. {outside.FirstOrDefault().Position}");
    }
}
