using System.Diagnostics;
using Quorbelline.Game.Ui.Sound;
using Quorbelline.Game.Ui.Sound.Music;
using Quorbelline.SoundPreview;

// Writes the game's synthesised sounds as WAV files, to listen to them or check them with sox: the
// five effects, each place's score for ten minutes, and a tour of the places that crossfades between them.
//   dotnet run --project tools/SoundPreview -- [folder] [minutes]
var folder = args.Length > 0 ? args[0] : Path.Combine(Path.GetTempPath(), "quorbelline-sounds");
var minutes = args.Length > 1 ? double.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 10;
Directory.CreateDirectory(folder);
foreach (var (name, create) in (ReadOnlySpan<(string, Func<Quorbelline.Engine.Audio.AudioClip>)>)
         [
             (ClickSound.Name, ClickSound.Create), (PopSound.Name, PopSound.Create), (PokeSound.Name, PokeSound.Create),
             (CoinChimeSound.Name, CoinChimeSound.Create), (FanfareSound.Name, FanfareSound.Create),
         ])
{
    var watch = Stopwatch.StartNew();
    var clip = create();
    var ms = watch.Elapsed.TotalMilliseconds;
    var path = Path.Combine(folder, name + ".wav");
    WavFile.Write(path, clip.Samples, clip.SampleRate);
    Console.WriteLine($"{path}: {clip.Length:0.000} s, synthesised in {ms:0} ms");
}
foreach (var place in Enum.GetValues<MusicPlace>())
{
    var style = ScoreStyle.Of(place);
    var (samples, ms) = Render(new ScoreStream(place, renderInline: true), minutes * 60, _ => { });
    var path = Path.Combine(folder, "score_" + place.ToString().ToLowerInvariant() + ".wav");
    WavFile.Write(path, samples, Synth.SampleRate);
    Console.WriteLine($"{path}: {samples.Length / (double)Synth.SampleRate:0} s, {60 / (style.BeatSeconds):0} beats a minute, " +
                      $"rendered in {ms:0} ms ({ms / (minutes * 60):0.0} ms a second of music)");
}
// Every place in turn, 40 s each, as a player moving between the screens would hear it.
var tour = new ScoreStream(MusicPlace.City, renderInline: true);
var places = Enum.GetValues<MusicPlace>();
var (tourSamples, _) = Render(tour, 40 * (places.Length + 1), at => tour.ChangePlace(places[(int)(at / 40) % places.Length]));
var tourPath = Path.Combine(folder, "score_tour.wav");
WavFile.Write(tourPath, tourSamples, Synth.SampleRate);
Console.WriteLine($"{tourPath}: city, girl, date, comics and the city again, 40 s each, crossfaded");

// Reads a stream in the chunks the game's sound device reads, telling the caller the time before each.
static (short[] Samples, double Ms) Render(ScoreStream stream, double seconds, Action<double> before)
{
    const int chunk = 8192;
    var samples = new short[(int)(seconds * Synth.SampleRate) / chunk * chunk];
    var watch = Stopwatch.StartNew();
    for (var at = 0; at < samples.Length; at += chunk)
    {
        before(at / (double)Synth.SampleRate);
        stream.Read(samples.AsSpan(at, chunk));
    }
    return (samples, watch.Elapsed.TotalMilliseconds);
}
