/*
 * Takes the save text of one finished game, puts it in a fresh folder and starts a second game
 * there, which is told to quit before a frame is run. The recording storage counts writes, and the
 * file is compared too.
 */
using Quorbelline.Engine;
using Quorbelline.Engine.Assets;
using Quorbelline.Engine.Hosting;
using Quorbelline.Engine.Platform;
using Quorbelline.Game.Scene;
using Quorbelline.Game.State;
using Quorbelline.Tests.Support;
using Xunit;

namespace Quorbelline.Tests.State;

public sealed class EarlyQuitTests
{
    [Fact]
    public void A_quit_before_the_first_frame_leaves_the_save_file_as_it_was()
    {
        string saved;
        using (var game = GameHarness.NewGame())
        {
            game.Quit();
            saved = game.ReadSaveText();
        }
        var folder = GameHarness.NewFolder();
        File.WriteAllText(Path.Combine(folder, SaveFile.FileName), saved);
        var storage = new RecordingStorage(folder);
        var host = new HeadlessHost();
        host.Start(HeadlessServices.Create(host, storage, Log.ToStandardError()), GameScene.Layouts, GameScene.Name);

        host.QuitScene();

        // A rewrite with identical text would pass the comparison below, so the writes are counted
        // as well.
        Assert.Equal(0, storage.Writes);
        Assert.Equal(saved, File.ReadAllText(Path.Combine(folder, SaveFile.FileName)));
        Directory.Delete(folder, recursive: true);
    }
}
