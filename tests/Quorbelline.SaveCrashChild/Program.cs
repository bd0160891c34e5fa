using Quorbelline.Engine.Platform;
using Quorbelline.Game.State;

// Writes the save file over and over through the game's background writer, until killed: the crash
// tests kill it at random moments and at chosen system calls, then check that what is left on disk
// loads. Each line reports one write the writer finished. Arguments: the data folder, and
// optionally how many writes to make before ending by itself.
var storage = new FileSystemStorage(args[0]);
var path = Path.Combine(storage.DataFolder, SaveFile.FileName);
var writes = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : int.MaxValue;
var sv = NewGameSave.Create(10, "EN", "12/22/2026 6:40:55 PM");
using var writer = new BackgroundFileWriter(storage, path, path + ".bak", TimeSpan.Zero);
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
