/*
 * Parses the selected language's XML asset into the document Localization answers lookups from,
 * then takes the duration units out of it; labels already filled keep their text until their
 * LoadText runs again.
 */
using System.Xml;
using System.Xml.Linq;
using Quorbelline.Game.Core;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Texts;

/// <summary>Loads the localization document of the current language.</summary>
public sealed class XMLManager : Singleton<XMLManager>
{
    public const string DocumentPathPrefix = "XML/Localization_";

    /// <summary>The text of the document last loaded.</summary>
    public string DocLoad = "";

    public void Load()
    {
        var documentPath = DocumentPathPrefix + OptionsWindow.instance.language;
        DocLoad = Scene.Services.Assets.LoadText(documentPath);
        try
        {
            var localization = Localization.instance;
            // Parsing finishes before the assignment, so malformed text leaves the earlier
            // document and units in place, though DocLoad already holds the new text.
            localization.LocalizationXML = XDocument.Parse(DocLoad, LoadOptions.PreserveWhitespace);
            // These lookups read the document just assigned, so they must follow it; a missing key
            // gives an empty unit.
            localization.durationUnits = new DurationUnits(localization.TakeTextLocalization("UI", "UnitDays"),
                localization.TakeTextLocalization("UI", "UnitHours"), localization.TakeTextLocalization("UI", "UnitMinutes"),
                localization.TakeTextLocalization("UI", "UnitSeconds"));
        }
        catch (XmlException e)
        {
            throw new InvalidDataException($"Localization document '{documentPath}' is not well-formed: {e.Message}", e);
        }
    }
}
