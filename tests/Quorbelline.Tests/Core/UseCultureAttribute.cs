using System.Reflection;
using Xunit.Sdk;

namespace Quorbelline.Tests.Core;

/// <summary>Runs a test under a fixed culture, so number texts do not depend on the machine.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class UseCultureAttribute(string name) : BeforeAfterTestAttribute
{
    private CultureScope? _scope;

    public override void Before(MethodInfo methodUnderTest) => _scope = new CultureScope(name);

    public override void After(MethodInfo methodUnderTest) => _scope?.Dispose();
}
