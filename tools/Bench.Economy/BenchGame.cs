using Quorbelline.Engine;
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Hosting;
using Quorbelline.Engine.Platform;
using Quorbelline.Game.Scene;

namespace Quorbelline.Bench.Economy;

/// <summary>The real game scene, headless, over a temporary data folder and the checkout's assets.</summary>
public sealed class BenchGame : IDisposable
{
    /// <param name="saveJson">The save file to start from; a new game without one.</param>
    public BenchGame(string? saveJson = null)
    {
        var log = Log.ToStandardError();
        DataFolder = Directory.CreateTempSubdirectory("quorbelline-bench").FullName;
        if (saveJson is not null)
        {
            File.WriteAllText(Path.Combine(DataFolder, Game.State.SaveFile.FileName), saveJson);
        }
        Host.Start(HeadlessServices.Create(Host, new FileSystemStorage(DataFolder), log), GameScene.Layouts, GameScene.Name);
        Host.Step();
    }

    /// <summary>
    /// Initialised before the constructor body runs, which passes it on as the Application service
    /// too.
    /// </summary>
    public HeadlessHost Host { get; } = new();

    public string DataFolder { get; }

    public void Dispose()
    {
        // Quit while the folder still exists, since the scene's storage points into it.
        Host.QuitScene();
        Directory.Delete(DataFolder, recursive: true);
    }
}
