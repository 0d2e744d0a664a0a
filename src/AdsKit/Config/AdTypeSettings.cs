/*
 * Holds the settings of one ad type, active and keyless by default.
 */
namespace AdsKit.Config;

public sealed record AdTypeSettings
{
    public bool IsActive { get; init; } = true;

    public string? Key { get; init; }
}
