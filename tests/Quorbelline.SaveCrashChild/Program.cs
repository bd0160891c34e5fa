using Quorbelline.Engine.Platform;
using Quorbelline.Game.State;
using Quorbelline.SaveCrashChild;

// Writes the save file over and over through the game's background writer, until killed: the crash
// tests kill it at random moments and at chosen system calls, then check that what is left on disk
// loads. Each line reports one write the writer finished. Arguments: the data folder, and
// optionally how many writes to make before ending by itself. "play FOLDER SEED" plays the real game
// instead (see PlayLoop).
if (args[0] == "play")
{
    PlayLoop.Run(args[1], int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture));
    return;
}
var storage = new FileSystemStorage(args[0]);
var path = Path.Combine(storage.DataFolder, SaveFile.FileName);
var writes = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : int.MaxValue;
var sv = NewGameSave.Create(10, "EN", "12/22/2026 6:40:55 PM");
// As the game does: the file read back whole is trusted, so the first write keeps it as the backup.
var checksums = new FileChecksums(storage, path);
if (File.Exists(path) && File.ReadAllText(path) is var text && checksums.Matches(text))
{
    checksums.Trust(text, null);
}
using var writer = new BackgroundFileWriter(storage, path, path + ".bak", TimeSpan.Zero, checksums);
for (var i = 0; i < writes; i++)
{
    sv.coins = 25000 + i;
    sv.girlsLikeValue[i % 10] = i * 0.1;
    sv.productionLvl[i % 12] = i;
    writer.Submit(SaveFile.Write(sv));
    writer.Flush();
    var (written, failure) = writer.TakeOutcomes();
    Console.Out.WriteLine(written > 0 ? "wrote " + i : "failed " + failure?.Message);
    Console.Out.Flush();
}
