global using Purlwick.Platform.Graphics;
global using Purlwick.Platform.Host;
global using Purlwick.Platform.Routines;
global using Purlwick.Platform.Scenes;
global using Purlwick.Platform.Tweens;
