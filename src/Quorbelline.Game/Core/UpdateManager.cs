using Quorbelline.Engine;

namespace Quorbelline.Game.Core;

/// <summary>Runs the start-up sequence once when the scene starts, and the tick pass every frame.</summary>
[ExecutionOrder(ExecutionBands.Startup)]
public sealed class UpdateManager : Singleton<UpdateManager>
{
    protected override void Start() => StartupSequence.Run();

    protected override void Update(float dt) => RunTickPass();

    /// <summary>Ticks every registered object once, by position.</summary>
    internal static void RunTickPass()
    {
        // The length is read at every step: a ticked object may leave or join the list during the pass.
        var ticks = MonoCached.allTicks;
        for (var i = 0; i < ticks.Count; i++)
        {
            ticks[i].Tick();
        }
    }
}
