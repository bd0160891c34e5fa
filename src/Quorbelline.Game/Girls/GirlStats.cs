using System.Text.Json.Serialization;
using Quorbelline.Game.Quests;
using Quorbelline.Game.State;

namespace Quorbelline.Game.Girls;

/// <summary>
/// One girl: her designer values from "GirlStats", her live level, likes and cooldowns, and the
/// profile texts the localization copies in. Pictures are sprite names.
/// </summary>
public sealed class GirlStats
{
    public int girlsId;

    public string[] dialogComics = [];

    public string[] dialogComicsImage = [];

    public string girlPhoto = "";

    /// <summary>The ids of the gifts her profile says she loves; the shop marks them.</summary>
    public int[] lovedItems = [];

    public string girlActiv = "";

    public string girlNotActiv = "";

    /// <summary>-1 while locked, then 0 to 9.</summary>
    public int girlsLvL = -1;

    /// <summary>Per level, the likes that fill it.</summary>
    public int[] girlsLvLValue = [];

    public Parameter mainParameter;

    public RequirementsOpenGirl.RequirementsType openParameterType;

    public float openParameterValue;

    public Quest[] questMass = [];

    public LvlRelationship[] lvlRelationshipsMass = [];

    public double likeCount;

    public double maxLikeCount;

    public float talkCd;

    public float giftCd;

    /// <summary>Likes her pokes have given since the last talk; pokes stop paying at a share of a talk.</summary>
    [JsonIgnore] public double pokedLikes;

    [JsonIgnore] public string girlName = "";

    [JsonIgnore] public string age = "";

    [JsonIgnore] public string birthday = "";

    [JsonIgnore] public string hobby = "";

    [JsonIgnore] public string bloodType = "";

    [JsonIgnore] public string favJob = "";

    [JsonIgnore] public string favFood = "";

    [JsonIgnore] public string giftPreference = "";

    [JsonIgnore] public string occupation = "";

    [JsonIgnore] public string bust = "";

    /// <summary>Her likes stand at the cap of her level: more likes are lost until her quest moves her on.</summary>
    public bool LikesFull => likeCount >= maxLikeCount;

    /// <summary>
    /// The one way likes arrive. A full level takes nothing; below the cap the likes count into the
    /// hearts statistics; the likes that reach the cap do not, but may complete the shown girl's quest.
    /// </summary>
    public void AddLike(double value)
    {
        if (likeCount == maxLikeCount)
        {
            return;
        }
        if (likeCount + value < maxLikeCount)
        {
            PlayerGameStatistics.instance.UpdateHeartsEarned(value);
            likeCount += value;
            return;
        }
        likeCount = maxLikeCount;
        if (GirlWIndow.instance.selectGirl == this)
        {
            QuestManager.instance.CheckingConditionsLike();
        }
    }
}
