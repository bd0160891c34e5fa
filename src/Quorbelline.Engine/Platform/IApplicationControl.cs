namespace Quorbelline.Engine.Platform;

public interface IApplicationControl
{
    /// <summary>Asks the host to end the program through the normal quit path.</summary>
    void Quit();
}
