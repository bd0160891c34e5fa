using System.Globalization;
using System.Xml.Linq;
using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;
using Quorbelline.Game.Girls;
using Quorbelline.Game.Ui;

namespace Quorbelline.Game.Texts;

/// <summary>
/// Answers text lookups from the document of the current language, copies the girls' profile texts,
/// and fills every text-bound label once the start-up sequence has loaded the document.
/// </summary>
[ExecutionOrder(ExecutionBands.AfterStartup)]
public sealed class Localization : Singleton<Localization>
{
    public const string RootName = "Localization";

    /// <summary>How the log says a text is missing.</summary>
    public const string MissingText = "No text for";

    /// <summary>Every localized label found at the running scene's last start.</summary>
    public static TextLocalization[] textLocalizationsMass
    {
        get => Engine.Scene.Running.Statics<LocalizedLabels>().all;
        set => Engine.Scene.Running.Statics<LocalizedLabels>().all = value;
    }

    /// <summary>The units durations are written in, those of the document's language once it loads.</summary>
    public DurationUnits durationUnits = DurationUnits.Russian;

    /// <summary>A duration in the language's units.</summary>
    public string Duration(double seconds) => ClassOfStaticOperations.TimeConversion(seconds, durationUnits);

    /// <summary>
    /// A duration in the language's units shown on a label, with no string made for it; at most
    /// <paramref name="unitCount"/> units of it where the label is narrow.
    /// </summary>
    public void ShowDuration(Label label, double seconds, int unitCount = 4)
    {
        Span<char> text = stackalloc char[ClassOfStaticOperations.DurationLength(durationUnits)];
        label.SetText(text[..ClassOfStaticOperations.TimeConversion(seconds, durationUnits, text, unitCount)]);
    }

    /// <summary>Empty until the first load, so every lookup finds nothing.</summary>
    public XDocument LocalizationXML = new();

    /// <summary>The text of a key in a group; the empty text when either is missing, said once a key.</summary>
    public string TakeTextLocalization(string group, string key)
    {
        string? result = null;
        foreach (var groupElement in Groups(group))
        {
            // Within a group the first key wins; among groups of one name the last one does.
            if (groupElement.Element(key) is { } keyElement)
            {
                result = keyElement.Value;
            }
        }
        if (result is null)
        {
            SayMissing(group + "/" + key);
        }
        return result ?? "";
    }

    /// <summary>
    /// The shorter form of a key's text, for a label too narrow for the whole at the smallest type;
    /// the empty text when it has none (most texts need none, so nothing is said).
    /// </summary>
    public string ShortForm(string key)
    {
        var result = "";
        foreach (var groupElement in Groups(ShortForms))
        {
            if (groupElement.Element(key) is { } keyElement)
            {
                result = keyElement.Value;
            }
        }
        return result;
    }

    /// <summary>The group of the short forms, keyed as the texts they shorten.</summary>
    public const string ShortForms = "ShortForms";

    /// <summary>The text of a key with its {0}, {1}... filled in; the empty text when either is missing.</summary>
    public string Format(string group, string key, params object[] args) =>
        string.Format(CultureInfo.CurrentCulture, TakeTextLocalization(group, key), args);

    /// <summary>Copies the ten profile texts of "Girl_" + id; a missing girl keeps hers, a missing field becomes empty.</summary>
    public void LoadTextGirl(GirlStats girlStats)
    {
        var elementName = "Girl_" + girlStats.girlsId;
        foreach (var girls in Groups("Girls"))
        {
            foreach (var girl in girls.Elements(elementName))
            {
                girlStats.girlName = Field(girl, "Name");
                girlStats.age = Field(girl, "Age");
                girlStats.birthday = Field(girl, "Birthday");
                girlStats.hobby = Field(girl, "Hobby");
                girlStats.bloodType = Field(girl, "BloodType");
                girlStats.favJob = Field(girl, "FavJob");
                girlStats.favFood = Field(girl, "FavFood");
                girlStats.giftPreference = Field(girl, "GiftPreference");
                girlStats.occupation = Field(girl, "Occupation");
                girlStats.bust = Field(girl, "Bust");
            }
        }
    }

    protected override void Start()
    {
        textLocalizationsMass = [.. Scene.FindAll<TextLocalization>()];
        foreach (var text in textLocalizationsMass)
        {
            text.LoadText();
        }
    }

    private IEnumerable<XElement> Groups(string group)
    {
        var root = LocalizationXML.Root;
        return root is not null && root.Name == RootName ? root.Elements(group) : [];
    }

    private string Field(XElement girl, string field)
    {
        if (girl.Element(field) is { } element)
        {
            return element.Value;
        }
        SayMissing($"Girls/{girl.Name.LocalName}/{field}");
        return "";
    }

    // Before the first load every lookup misses, and nothing is shown from it yet.
    private void SayMissing(string path)
    {
        if (LocalizationXML.Root is null)
        {
            return;
        }
        var document = XMLManager.DocumentPathPrefix + OptionsWindow.instance.language;
        Log.WarningOnce($"text:{document}:{path}", $"{MissingText} {path} in {document}; it shows as empty.");
    }
}
