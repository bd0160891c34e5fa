/*
 * Turns a Save record into JSON text and back, leaving the disk to its callers. Write streams the
 * members through a writer and buffer that each thread keeps and reuses, so the text returned is a
 * copy. TryRead parses the text, lets a MemberReader pick each member or its fallback, then makes
 * sure the first girl is not locked. The two methods share nothing but the member names, so a new
 * member has to be added to both under the same spelling, or its value is lost on the next load.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorbelline.Game.State;

/// <summary>
/// The save file's JSON: one compact object, the members in the record's declaration order.
/// Reading repairs what an older or damaged file gets wrong member by member, from a new game's
/// values, so one bad number never costs the whole game.
/// </summary>
public static class SaveFile
{
    public const string FileName = "Quorbelline.json";

    // Relaxed escaping writes the stamp's "+03:00" as it is, not as "\u002B03:00".
    private static readonly JsonWriterOptions writerOptions = new()
    {
        Indented = false,
        SkipValidation = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// One per thread, so two threads can write at once without mixing bytes. It has no initializer
    /// because a thread-static initializer runs on one thread only; Write creates it on first use.
    /// </summary>
    [ThreadStatic] private static ArrayBufferWriter<byte>? buffer;

    /// <summary>
    /// Bound to the same thread's buffer and reset before each use.
    /// </summary>
    [ThreadStatic] private static Utf8JsonWriter? writer;

    /// <summary>The record as the file's text; a number that is not finite is written as a new game's value.</summary>
    public static string Write(Save sv)
    {
        var output = buffer ??= new ArrayBufferWriter<byte>(4096);
        // Drops the last save's bytes but keeps the grown capacity; without it the new text would
        // be appended to the old.
        output.ResetWrittenCount();
        var w = writer ??= new Utf8JsonWriter(output, writerOptions);
        // Clears the nesting state and pending bytes, so a write cut short by an exception cannot
        // leak into the next one. Validation is skipped, so every start below must be matched by
        // its end by hand.
        w.Reset(output);
        w.WriteStartObject();
        w.WriteBoolean("isTutor", sv.isTutor);
        w.WriteNumber("numTutState", sv.numTutState);
        // A NaN or infinite balance becomes 25000 here, because the JSON writer throws on such
        // numbers and the whole save would fail with it.
        WriteDouble(w, "coins", sv.coins, 25000);
        w.WriteNumber("diamond", sv.diamond);
        WriteInts(w, "girlLvl", sv.girlLvl);
        WriteInts(w, "maxGirlLvl", sv.maxGirlLvl);
        WriteInts(w, "productionLvl", sv.productionLvl);
        WriteDoubles(w, "girlsLikeValue", sv.girlsLikeValue);
        // The multipliers fall back to 1, their neutral value, while the pending bonus falls back
        // to 0.
        WriteFloat(w, "resetBoostTime", sv.resetBoostTime, 1f);
        WriteFloat(w, "addResetBoostTime", sv.addResetBoostTime, 0f);
        WriteFloat(w, "diamondBoostTime", sv.diamondBoostTime, 1f);
        w.WriteStartArray("isComics");
        foreach (var due in sv.isComics)
        {
            w.WriteBooleanValue(due);
        }
        w.WriteEndArray();
        WriteDouble(w, "timeBoost", sv.timeBoost, 0);
        w.WriteNumber("countAbs", sv.countAbs);
        WriteInts(w, "playerCharacteristic", sv.playerCharacteristic);
        // The member may be null, which the loop in WriteInts could not walk.
        WriteInts(w, "productionLevel", sv.productionLevel ?? []);
        w.WriteStartArray("productionTimerCycle");
        foreach (var cycle in sv.productionTimerCycle)
        {
            w.WriteNumberValue(float.IsFinite(cycle) ? cycle : 0f);
        }
        w.WriteEndArray();
        WriteDouble(w, "CurrentHeartsEarned", sv.CurrentHeartsEarned, 0);
        WriteDouble(w, "CurrentCoinsEarned", sv.CurrentCoinsEarned, 0);
        WriteDouble(w, "CurrentDatingHeld", sv.CurrentDatingHeld, 0);
        WriteDouble(w, "CurrentPresentedGifts", sv.CurrentPresentedGifts, 0);
        WriteDouble(w, "CurrentBusinessLevel", sv.CurrentBusinessLevel, 0);
        WriteDouble(w, "TotalHeartsEarned", sv.TotalHeartsEarned, 0);
        WriteDouble(w, "TotalCoinsEarned", sv.TotalCoinsEarned, 0);
        WriteDouble(w, "TotalCoinsSpent", sv.TotalCoinsSpent, 0);
        WriteDouble(w, "TotalDatesHeld", sv.TotalDatesHeld, 0);
        WriteDouble(w, "TotalGivenGifts", sv.TotalGivenGifts, 0);
        w.WriteNumber("RebirthsEverything", sv.RebirthsEverything);
        WriteFloat(w, "musicValue", sv.musicValue, 1f);
        WriteFloat(w, "soundValue", sv.soundValue, 1f);
        w.WriteString("language", sv.language);
        WriteDoubles(w, "currentQuestProgress", sv.currentQuestProgress);
        w.WriteString("TimeLastSession", sv.TimeLastSession);
        w.WriteEndObject();
        // The writer holds its last bytes back until flushed; without this the text would miss its
        // end.
        w.Flush();
        return Encoding.UTF8.GetString(output.WrittenSpan);
    }

    /// <summary>
    /// Parses a save file's text. False when it is no JSON object at all (empty, truncated, null);
    /// otherwise every member that is missing, of the wrong kind, not finite or of the wrong length
    /// is taken or padded from <paramref name="newGame"/> and named in <paramref name="repairs"/>.
    /// </summary>
    public static bool TryRead(string text, Save newGame, out Save sv, out List<string> repairs)
    {
        // Set before anything can fail: on false the caller gets the newGame object itself and an
        // empty repair list.
        sv = newGame;
        repairs = [];
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            // Malformed or cut-off text ends here; text that parses but is, say, an array or a
            // bare null is turned away by the kind check below.
            return false;
        }
        // The elements point into memory the document owns, so every member has to be read before
        // it is disposed.
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                return false;
            }
            // Shares the repairs list, which fills up while the initializer below runs from top to
            // bottom.
            var r = new MemberReader(root, repairs);
            sv = new Save
            {
                isTutor = r.Bool("isTutor", newGame.isTutor),
                numTutState = r.Int("numTutState", newGame.numTutState),
                coins = r.Double("coins", newGame.coins),
                diamond = r.Int("diamond", newGame.diamond),
                girlLvl = r.Ints("girlLvl", newGame.girlLvl),
                maxGirlLvl = r.Ints("maxGirlLvl", newGame.maxGirlLvl),
                productionLvl = r.Ints("productionLvl", newGame.productionLvl),
                girlsLikeValue = r.Doubles("girlsLikeValue", newGame.girlsLikeValue),
                resetBoostTime = r.Float("resetBoostTime", newGame.resetBoostTime),
                addResetBoostTime = r.Float("addResetBoostTime", newGame.addResetBoostTime),
                diamondBoostTime = r.Float("diamondBoostTime", newGame.diamondBoostTime),
                isComics = r.Bools("isComics", newGame.isComics),
                timeBoost = r.Double("timeBoost", newGame.timeBoost),
                countAbs = r.Int("countAbs", newGame.countAbs),
                playerCharacteristic = r.Ints("playerCharacteristic", newGame.playerCharacteristic),
                productionLevel = r.AnyInts("productionLevel"),
                productionTimerCycle = r.Floats("productionTimerCycle", newGame.productionTimerCycle),
                CurrentHeartsEarned = r.Double("CurrentHeartsEarned", 0),
                CurrentCoinsEarned = r.Double("CurrentCoinsEarned", 0),
                CurrentDatingHeld = r.Double("CurrentDatingHeld", 0),
                CurrentPresentedGifts = r.Double("CurrentPresentedGifts", 0),
                CurrentBusinessLevel = r.Double("CurrentBusinessLevel", 0),
                TotalHeartsEarned = r.Double("TotalHeartsEarned", 0),
                TotalCoinsEarned = r.Double("TotalCoinsEarned", 0),
                TotalCoinsSpent = r.Double("TotalCoinsSpent", 0),
                TotalDatesHeld = r.Double("TotalDatesHeld", 0),
                TotalGivenGifts = r.Double("TotalGivenGifts", 0),
                RebirthsEverything = r.Int("RebirthsEverything", 0),
                musicValue = r.Float("musicValue", newGame.musicValue),
                soundValue = r.Float("soundValue", newGame.soundValue),
                language = r.Language("language", newGame.language),
                currentQuestProgress = r.Doubles("currentQuestProgress", newGame.currentQuestProgress),
                TimeLastSession = r.Text("TimeLastSession", newGame.TimeLastSession),
            };
            // Runs after the members are read, since a level can be a well-formed number and still
            // lock the first girl. The entry it adds to repairs also keeps SaveRead.Whole false.
            KeepFirstGirlOpen(sv.girlLvl, "girlLvl", repairs);
            KeepFirstGirlOpen(sv.maxGirlLvl, "maxGirlLvl", repairs);
            return true;
        }
    }

    /// <summary>The first girl is open from the first start: a locked one has nobody to select.</summary>
    private static void KeepFirstGirlOpen(int[] levels, string name, List<string> repairs)
    {
        // An empty array is left alone, and only position 0 is raised: [-1, -1, 3] becomes [0, -1,
        // 3], so later girls stay locked.
        if (levels.Length > 0 && levels[0] < 0)
        {
            levels[0] = 0;
            repairs.Add($"{name} (the first girl locked)");
        }
    }

    /// <summary>
    /// The fallback is chosen by the caller per member: NaN gives 25000 for coins but 0 for
    /// timeBoost.
    /// </summary>
    private static void WriteDouble(Utf8JsonWriter w, string name, double value, double fallback) =>
        w.WriteNumber(name, double.IsFinite(value) ? value : fallback);

    /// <summary>
    /// Kept apart from WriteDouble because widening would lengthen the text: 0.1f is written as
    /// 0.1, but as a double it would be 0.10000000149011612.
    /// </summary>
    private static void WriteFloat(Utf8JsonWriter w, string name, float value, float fallback) =>
        w.WriteNumber(name, float.IsFinite(value) ? value : fallback);

    private static void WriteInts(Utf8JsonWriter w, string name, int[] values)
    {
        w.WriteStartArray(name);
        foreach (var v in values)
        {
            w.WriteNumberValue(v);
        }
        w.WriteEndArray();
    }

    /// <summary>
    /// A bad element becomes 0 in its own place rather than being dropped, so the length and the
    /// later positions hold: [1.5, NaN, 2] is written as [1.5, 0, 2].
    /// </summary>
    private static void WriteDoubles(Utf8JsonWriter w, string name, double[] values)
    {
        w.WriteStartArray(name);
        foreach (var v in values)
        {
            w.WriteNumberValue(double.IsFinite(v) ? v : 0d);
        }
        w.WriteEndArray();
    }
}
