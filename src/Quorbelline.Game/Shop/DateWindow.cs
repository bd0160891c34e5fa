using Quorbelline.Game.Core;
using Quorbelline.Game.State;
using Quorbelline.Game.Texts;

namespace Quorbelline.Game.Shop;

/// <summary>The list of dates, one tile each.</summary>
public sealed class DateWindow : Singleton<DateWindow>
{
    public List<Date> datesStatsList = [];

    public DateInfo[] dateInfosMass = [];

    public void StartLoad()
    {
        datesStatsList = ShopRecords.LoadDates(Scene.Services.Assets);
        ShopRecords.CheckQuests(PlayerStats.instance.girlStats, ShopWindow.instance.itemsStatsList, datesStatsList);
        var localization = Localization.instance;
        // Only as many dates as there are tiles are named and shown.
        for (var i = 0; i < dateInfosMass.Length && i < datesStatsList.Count; i++)
        {
            var date = datesStatsList[i];
            date.dateName = localization.TakeTextLocalization("Dates", "Date_" + Digits.Of(date.dateId));
            dateInfosMass[i].DateInfoLoad(date);
        }
    }
}
