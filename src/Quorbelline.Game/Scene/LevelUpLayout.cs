/*
 * Builds the window for a girl's level-up and connects it to the LevelUpCelebration component
 * added to the notices object. MomentLayout supplies the hidden window, the picture and the card;
 * the rows placed on the card start empty and are kept in the component's fields. A tap off the
 * card, Ok and Esc share one ending, LevelUpCelebration.Close.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Girls;

namespace Quorbelline.Game.Scene;

/// <summary>The moment of a girl's new level, over everything: she appears large in the clothes of her new level, her new relationship, the diamonds won.</summary>
public static class LevelUpLayout
{
    private static readonly Rect CardRect = new(110, 1130, 860, 520);
    private static readonly Rect TitleRect = new(40, 28, 780, 72);
    private static readonly Rect GirlRect = new(40, 104, 780, 56);
    private static readonly Rect RelationshipRect = new(40, 160, 780, 96);
    private static readonly Rect DiamondsRect = new(300, 262, 260, 80);
    private static readonly Rect OkRect = new(230, 372, 400, UiKit.ButtonMinHeight);

    public static void Build(SceneObject notices)
    {
        var celebration = notices.AddComponent<LevelUpCelebration>();
        var (window, picture, card) = MomentLayout.Build(notices, "LevelUpWindow", CardRect,
            () => LevelUpCelebration.instance.Close());
        celebration.picture = picture;
        UiKit.LocalizedText(card, "Title", TitleRect, "UI", "LevelUpTitle", TypeSizes.Header, bold: true);
        celebration.girlName = UiKit.Text(card, "Girl", GirlRect, "", TypeSizes.Body, color: Palette.TextSecondary);
        celebration.relationship = UiKit.Text(card, "Relationship", RelationshipRect, "", TypeSizes.Title, bold: true,
            color: Palette.Primary);
        // The row is an object of its own, so icon and figure can be shown or hidden together. Its
        // middle, 300 + 260 / 2 = 430, is half the card's width of 860.
        celebration.diamondsRow = card.CreateChild("Diamonds", DiamondsRect);
        celebration.diamonds = PanelPieces.IconAmount(celebration.diamondsRow, "Won",
            new Rect(0, 0, DiamondsRect.Width, DiamondsRect.Height), "diamond");
        var ok = NoticesLayout.OkButton(card, OkRect, () => LevelUpCelebration.instance.Close());
        UiKit.ClosedByEscape(window.GetComponent<Image>()!, ok);
        celebration.notice = window;
    }
}
