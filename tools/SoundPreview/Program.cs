using System.Diagnostics;
using Quorbelline.Game.Ui.Sound;
using Quorbelline.SoundPreview;

// Writes the game's synthesised sounds as WAV files, to listen to them or check them with sox:
//   dotnet run --project tools/SoundPreview -- [folder]
var folder = args.Length > 0 ? args[0] : Path.Combine(Path.GetTempPath(), "quorbelline-sounds");
Directory.CreateDirectory(folder);
foreach (var (name, create) in (ReadOnlySpan<(string, Func<Quorbelline.Engine.Audio.AudioClip>)>)
         [
             (ClickSound.Name, ClickSound.Create), (PopSound.Name, PopSound.Create), (PokeSound.Name, PokeSound.Create),
             (CoinChimeSound.Name, CoinChimeSound.Create), (MusicLoop.Name, MusicLoop.Create),
         ])
{
    var watch = Stopwatch.StartNew();
    var clip = create();
    var ms = watch.Elapsed.TotalMilliseconds;
    var path = Path.Combine(folder, name + ".wav");
    WavFile.Write(path, clip);
    Console.WriteLine($"{path}: {clip.Length:0.000} s, synthesised in {ms:0} ms");
}
