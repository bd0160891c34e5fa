namespace Quorbelline.Engine;

/// <summary>
/// Where a behaviour's Start and Update run relative to others: ascending, then in creation order.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
