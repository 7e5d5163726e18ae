namespace Purlwick.Platform.Ui;

public enum ImageFit
{
    /// <summary>As large as fits whole. A sprite with slices is stretched by them instead.</summary>
    Contain,

    /// <summary>As small as covers everything; what sticks out is not cut off.</summary>
    Cover,

    Stretch,
}
