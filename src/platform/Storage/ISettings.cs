namespace Purlwick.Platform.Storage;

/// <summary>
/// Marks a record as a section of settings.json, named after the type: <c>AdSettings</c> is "ad".
/// The initial values of its properties are the shipped defaults.
/// </summary>
public interface ISettings;
