namespace Purlwick.Platform.Routines;

public readonly struct Wait;
