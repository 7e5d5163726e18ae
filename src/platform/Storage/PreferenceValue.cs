namespace Purlwick.Platform.Storage;

/// <summary>One stored value. At most one member is set.</summary>
/// <param name="ForeignJson">Something in the file that is none of the three kinds. It is kept, but never read.</param>
internal readonly record struct PreferenceValue(
    int? Int = null,
    float? Float = null,
    string? Text = null,
    string? ForeignJson = null);
