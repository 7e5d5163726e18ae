namespace Purlwick.Platform.Ui;

/// <summary>Which part of a partly filled image shows.</summary>
public enum FillMethod
{
    FromLeft,
    FromBottom,
    Clockwise,
}
