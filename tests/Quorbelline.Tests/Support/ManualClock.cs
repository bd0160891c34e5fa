namespace Quorbelline.Tests.Support;

/// <summary>A clock that stands still until a test moves it. Local time is UTC unless a test moves the zone, so texts are predictable.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    public static readonly DateTimeOffset DefaultStart = new(2026, 12, 22, 18, 40, 55, TimeSpan.Zero);

    private DateTimeOffset _now = start;

    public ManualClock() : this(DefaultStart) { }

    /// <summary>The device's time zone, which a traveller or a daylight-saving change moves.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan by) => _now += by;

    public void Set(DateTimeOffset now) => _now = now;
}
