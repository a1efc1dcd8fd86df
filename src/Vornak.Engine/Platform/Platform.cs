/*
 * Gathers the services, device facts and callbacks that the engine's static classes look up
 * through Current at each use. Current starts as null and is set inside the engine, before
 * anything reads the clock, preferences or device. Whoever builds the record must supply the
 * required members, while the others fall back to defaults.
 */
namespace Vornak.Engine;

/// <summary>Everything the machine under the engine provides. The game reaches the outside through this alone.</summary>
public sealed record Platform
{
    public static Platform Current { get; internal set; } = null!;

    public required DeviceFacts Device { get; init; }
    public required IPreferenceStore Preferences { get; init; }
    public required ILogStream LogStream { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IPushMessaging Push { get; init; }
    public required IGameServices GameServices { get; init; }
    public required ICloudTables CloudTables { get; init; }
    public required INotifications Notifications { get; init; }
    public required IBrowser Browser { get; init; }
    public required IClipboard Clipboard { get; init; }
    public required Action<LogLevel, string> Log { get; init; }

    /// <summary>
    /// Without another player, sound calls do nothing.
    /// </summary>
    public IAudio Audio { get; init; } = new Silence();
    public IFontMetrics Font { get; init; } = new EstimatedFontMetrics();
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    /// <summary>
    /// Http builds its client on this handler without taking ownership of it.
    /// </summary>
    public HttpMessageHandler Http { get; init; } = new SocketsHttpHandler { Proxy = new RemoteOnlyProxy() };

    /// <summary>Whether the game server can be expected to answer.</summary>
    public Func<bool> IsNetworkReachable { get; init; } = () => true;
}
