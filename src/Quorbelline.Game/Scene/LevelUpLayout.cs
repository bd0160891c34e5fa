using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Girls;

namespace Quorbelline.Game.Scene;

/// <summary>The celebration of a girl's new level, over everything: a beating heart, her new relationship, the diamonds won.</summary>
public static class LevelUpLayout
{
    private static readonly Rect PanelRect = new(110, 560, 860, 800);
    private static readonly Rect TitleRect = new(40, 40, 780, 80);
    private static readonly Rect HeartRect = new(340, 140, 180, 180);
    private static readonly Rect GirlRect = new(40, 340, 780, 60);
    private static readonly Rect RelationshipRect = new(40, 404, 780, 100);
    private static readonly Rect DiamondsRect = new(300, 520, 260, 80);
    private static readonly Rect OkRect = new(230, 640, 400, UiKit.ButtonMinHeight);

    public static void Build(SceneObject notices)
    {
        var celebration = notices.AddComponent<LevelUpCelebration>();
        var shade = UiKit.Shade(notices, "LevelUpWindow");
        var panel = UiKit.Panel(shade.gameObject, "Panel", PanelRect).gameObject;
        UiKit.LocalizedText(panel, "Title", TitleRect, "UI", "LevelUpTitle", TypeSizes.Header, bold: true);
        var heart = UiKit.Icon(panel, "Heart", HeartRect, "like").gameObject.AddComponent<Animation>();
        heart.amplitude = 0.12f;
        heart.speed = 3f;
        celebration.girlName = UiKit.Text(panel, "Girl", GirlRect, "", TypeSizes.Body, color: Palette.TextSecondary);
        celebration.relationship = UiKit.Text(panel, "Relationship", RelationshipRect, "", TypeSizes.Title, bold: true,
            color: Palette.Primary);
        celebration.diamondsRow = panel.CreateChild("Diamonds", DiamondsRect);
        celebration.diamonds = PanelPieces.IconAmount(celebration.diamondsRow, "Won",
            new Rect(0, 0, DiamondsRect.Width, DiamondsRect.Height), "diamond");
        var ok = UiKit.Button(panel, "Ok", OkRect, "");
        UiKit.LocalizedText(ok.gameObject, "Caption", new Rect(16, 0, OkRect.Width - 32, OkRect.Height), "UI", "Ok",
            TypeSizes.Header, bold: true, color: Palette.TextOnColour);
        ok.onClick.AddListener(() => LevelUpCelebration.instance.Close());
        UiKit.ClosedByEscape(shade, ok);
        celebration.notice = shade.gameObject;
        shade.gameObject.SetActive(false);
    }
}
