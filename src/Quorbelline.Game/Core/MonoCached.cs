using Quorbelline.Engine;

namespace Quorbelline.Game.Core;

/// <summary>
/// An object ticked by <see cref="UpdateManager"/> from one list instead of by the engine:
/// it is in <see cref="allTicks"/> exactly while it is enabled, the latest at the end.
/// </summary>
public abstract class MonoCached : Behaviour
{
    /// <summary>The running scene's list: it outlives the scene's reloads, as a static would.</summary>
    public static List<MonoCached> allTicks => Engine.Scene.Running.Statics<List<MonoCached>>();

    public void Tick() => OnTick();

    public virtual void OnTick() { }

    protected override void OnEnable() => Scene.Statics<List<MonoCached>>().Add(this);

    protected override void OnDisable() => Scene.Statics<List<MonoCached>>().Remove(this);
}
