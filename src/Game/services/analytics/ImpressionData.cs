/*
 * Plain mutable carrier for the figures of one paid impression; text fields start empty rather
 * than null, and ToString formats with the invariant culture, so 0.25 prints with a point
 * everywhere.
 */
using System.Globalization;

namespace KitchenDays.Game;

/// <summary>One paid impression, handed by the ad wrappers to analytics.</summary>
public sealed class ImpressionData
{
    public string AdFormat = "";
    public string AdUnitIdentifier = "";
    public string CountryCode = "";
    public string NetworkName = "";
    public string Placement = "";
    public double Revenue;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "Format: {0}, Country: {1}, Network: {2}, Placement: {3}, Revenue: {4}", AdFormat, CountryCode, NetworkName, Placement, Revenue);
}
