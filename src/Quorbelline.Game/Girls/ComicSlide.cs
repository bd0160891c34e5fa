namespace Quorbelline.Game.Girls;

/// <summary>
/// How one story slide is composed: the framing, her pose and expression, the place, time of day and
/// weather, the props its caption names (each drawn as a group of that id) and whether the player is
/// in the frame. The art generator draws each slide from its row.
/// </summary>
public sealed class ComicSlide
{
    public static readonly string[] Framings = ["close", "medium", "wide"];

    public static readonly string[] Expressions =
        ["idle", "talk", "happy", "shy", "pout", "sad", "cross", "surprised", "dreamy"];

    /// <summary>The poses the figure is drawn in (tools/ArtGen/arms.py).</summary>
    public static readonly string[] Poses =
    [
        "down", "clasp", "wave", "cross", "cheek", "yay", "point", "hips", "hold", "hug", "peek", "peace", "chin",
        "hair", "cover", "shrug", "offer", "raise", "reach", "heart",
    ];

    public static readonly string[] Views = ["front", "three"];

    public static readonly string[] Times = ["morning", "day", "dusk", "evening", "night"];

    public static readonly string[] Weathers = ["clear", "rain", "wind"];

    /// <summary>"none", or how the player shows: a hand reaching in, a shoulder in the foreground, a silhouette.</summary>
    public static readonly string[] Players = ["none", "hand", "shoulder", "silhouette"];

    public string framing = "";

    /// <summary>Her centre across the 800 wide panel.</summary>
    public int at = 400;

    public string pose = "";

    /// <summary>Front, or three-quarter turned toward the player's side of the panel.</summary>
    public string view = "front";

    public string expression = "";

    public string place = "";

    public string time = "";

    public string weather = "";

    public bool indoors;

    public string[] props = [];

    public string player = "";

    /// <summary>Where the player's hand is, when the player is a hand.</summary>
    public PlayerHand? playerHand;
}
