using System.Globalization;
using System.Reflection;
using Xunit.Sdk;

namespace Quorbelline.Tests.Core;

/// <summary>Runs a test under a fixed culture, so number texts do not depend on the machine.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class UseCultureAttribute(string name) : BeforeAfterTestAttribute
{
    private CultureInfo? _culture;

    public override void Before(MethodInfo methodUnderTest)
    {
        _culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
    }

    public override void After(MethodInfo methodUnderTest)
    {
        if (_culture is not null)
        {
            CultureInfo.CurrentCulture = _culture;
        }
    }
}
