using Quorbelline.Engine;
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Hosting;
using Quorbelline.Engine.Platform;
using Quorbelline.Tests.Support;

namespace Quorbelline.Tests.Engine;

/// <summary>
/// A headless scene built from a test's own layout. Disposing it quits the scene, so every
/// object is destroyed and no singleton cache or tick list keeps it for the next test.
/// </summary>
internal sealed class TestScene : IDisposable
{
    public const string Name = "Test";

    public TestScene(Action<Scene> layout)
    {
        Host = new HeadlessHost();
        var services = HeadlessServices.Create(Host, new FileSystemStorage(Path.GetTempPath()), Log,
            AssetStore.BesideExecutable(Log));
        Host.Start(services, new Dictionary<string, Action<Scene>> { [Name] = layout }, Name);
    }

    public HeadlessHost Host { get; }

    /// <summary>The scene's log, kept for the test to read.</summary>
    public RecordingLog Recorded { get; } = new();

    private Log Log => Recorded.Log;

    public Scene Scene => Host.Scene;

    public void Dispose() => Host.QuitScene();
}
