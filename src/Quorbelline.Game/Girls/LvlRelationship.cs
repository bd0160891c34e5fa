namespace Quorbelline.Game.Girls;

/// <summary>
/// A girl's pictures and dialog lines at one relationship level. Pictures are sprite names,
/// resolved through the sprite lookup; lines are ids into the "Dialogue" group.
/// </summary>
public sealed class LvlRelationship
{
    public string girlsImageIdle = "";

    public string girlsImageGift = "";

    public string girlsImagePoke = "";

    public string girlsImageTalk = "";

    public string girlsImageDate = "";

    public string[] dialogStart = [];

    public string[] dialogChat = [];

    public string[] dialogGift = [];

    public string[] dialogPoke = [];

    public string[] dialogDate = [];

    public string[] dialogEndQuest = [];
}
