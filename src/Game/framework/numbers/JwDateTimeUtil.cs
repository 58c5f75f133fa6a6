using System.Globalization;

namespace Quorvel.Base;

public sealed class JwDateTimeUtil : JwSingleton<JwDateTimeUtil>
{
    /// <summary>While set, time counts on from <see cref="startupTime"/> and the device's clock is ignored.</summary>
    public bool NetworkUseful;
    public DateTime startupTime;

    /// <summary>The real time, in seconds since the start, at which it was <see cref="startupTime"/>.</summary>
    public float startupTick;

    public DateTime GetCurrentTime() =>
        NetworkUseful ? startupTime.AddSeconds(World.Clock.RealTime - startupTick) : World.Host.Now;

    public string GetCurrentTimeString() => FormatNow("{0:yyyy-MM-dd HH:mm:ss.fff}");

    public string GetTodayDate() => FormatNow("{0:yyyy-MM-dd}");

    private string FormatNow(string format) => string.Format(CultureInfo.InvariantCulture, format, GetCurrentTime());
}
