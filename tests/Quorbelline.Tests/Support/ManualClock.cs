namespace Quorbelline.Tests.Support;

/// <summary>A clock that stands still until a test moves it. Local time is UTC, so texts are predictable.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    public static readonly DateTimeOffset DefaultStart = new(2026, 12, 22, 18, 40, 55, TimeSpan.Zero);

    private DateTimeOffset _now = start;

    public ManualClock() : this(DefaultStart) { }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan by) => _now += by;

    public void Set(DateTimeOffset now) => _now = now;
}
