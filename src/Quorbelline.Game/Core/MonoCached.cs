using Quorbelline.Engine;

namespace Quorbelline.Game.Core;

/// <summary>
/// An object ticked by <see cref="UpdateManager"/> from one list instead of by the engine:
/// it is in <see cref="allTicks"/> exactly while it is enabled, the latest at the end.
/// </summary>
public abstract class MonoCached : Behaviour
{
    public static List<MonoCached> allTicks { get; } = [];

    public void Tick() => OnTick();

    public virtual void OnTick() { }

    protected override void OnEnable() => allTicks.Add(this);

    protected override void OnDisable() => allTicks.Remove(this);
}
