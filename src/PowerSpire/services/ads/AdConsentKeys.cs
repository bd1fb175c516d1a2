namespace PowerSpire.Services;

/// <summary>The consent meta-data keys set for the configured ad networks, each to "false".</summary>
public static class AdConsentKeys
{
    /// <summary>The value every consent key gets.</summary>
    public const string VALUE = "false";

    /// <summary>The five keys, in the order they are set: an age-restricted-user flag, child-directed and under-age-of-consent flags, and two child-privacy-law flags.</summary>
    public static readonly string[] Keys =
    [
        "network_a_age_restricted_user",
        "network_b_child_directed_treatment",
        "network_b_under_age_of_consent",
        "network_c_child_privacy_law",
        "network_d_child_privacy_law",
    ];
}
