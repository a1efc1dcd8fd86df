using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vornak.Server;

/// <summary>The settings of a <see cref="GameServer"/>.</summary>
public sealed class ServerOptions
{
    public const string DefaultRequestSalt = "5d0c7e52-91b4-4a6f-8c3d-27f1e9a0b648";

    /// <summary>The folder that holds the database.</summary>
    public required string DataDir { get; set; }

    /// <summary>The folder that static-data files and bundles are served from; "files" in the data folder unless set.</summary>
    public string? FilesDir { get; set; }

    /// <summary>Where to listen, several addresses separated by semicolons. Port 0 takes any free port.</summary>
    public string Urls { get; set; } = "http://127.0.0.1:0";

    /// <summary>Signs requests; the game must use the same.</summary>
    public string RequestSalt { get; set; } = DefaultRequestSalt;

    /// <summary>Older games are told to update before they may play.</summary>
    public string? MinClientVersion { get; set; }

    public bool RankingOpen { get; set; } = true;

    public TimeProvider Clock { get; set; } = TimeProvider.System;

    public ILoggerFactory Logging { get; set; } = NullLoggerFactory.Instance;
}
