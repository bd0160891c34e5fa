/*
 * Fills the profile widgets from the girl selected in GirlWIndow, each time UpdateWindowInfoGirl
 * is called. Nothing here follows the selection or the language by itself, so a change of either
 * shows only after another call. Name, age, hobby and the like are copied from the record as they
 * stand, while trait and story are looked up through Localization.
 */
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Texts;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Girls;

/// <summary>The selected girl's profile: photo, details, trait and story.</summary>
public sealed class GirlInfoWindow : Singleton<GirlInfoWindow>
{
    public Image photo = null!;

    public Label girlName = null!;

    public Label descriptionAge = null!;

    public Label descriptionBirthday = null!;

    public Label descriptionHobby = null!;

    public Label descriptionFavFood = null!;

    public Label descriptionGiftPreference = null!;

    public Label descriptionTraits = null!;

    public Label descriptionBust = null!;

    public Label girlStory = null!;

    public void UpdateWindowInfoGirl()
    {
        var girl = GirlWIndow.instance.selectGirl;
        var localization = Localization.instance;
        photo.sprite = SpriteManager.instance.TakeGirlSprite(girl.girlPhoto);
        girlName.text = girl.girlName;
        descriptionAge.text = girl.age;
        descriptionBirthday.text = girl.birthday;
        descriptionHobby.text = girl.hobby;
        descriptionFavFood.text = girl.favFood;
        descriptionGiftPreference.text = girl.giftPreference;
        descriptionBust.text = girl.bust;
        // The trait's own text form serves as the key in the "UI" texts, so renaming a trait value
        // also changes the key looked up.
        descriptionTraits.text = localization.TakeTextLocalization("UI", girl.mainParameter.ToString());
        // Girl 3 reads the key "GirlStoryId_3".
        girlStory.text = localization.TakeTextLocalization("GirlStory", "GirlStoryId_" + Digits.Of(girl.girlsId));
    }
}
