namespace PowerSpire.Platform.Services;

/// <summary>What the mediation reports when an ad was seen: who served it and what it earned.</summary>
public sealed record AdImpression
{
    /// <summary>Kind of ad.</summary>
    public AdFormat Format { get; init; }

    /// <summary>Ad network that served it.</summary>
    public string AdNetwork { get; init; } = string.Empty;

    /// <summary>Ad unit name.</summary>
    public string AdUnit { get; init; } = string.Empty;

    /// <summary>Instance name inside the unit.</summary>
    public string InstanceName { get; init; } = string.Empty;

    /// <summary>Placement the game asked for.</summary>
    public string Placement { get; init; } = string.Empty;

    /// <summary>Revenue in US dollars; null when the network gives none.</summary>
    public double? Revenue { get; init; }

    /// <summary>How exact the revenue is ("estimated", "exact"...).</summary>
    public string Precision { get; init; } = string.Empty;
}
