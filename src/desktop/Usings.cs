global using System.Numerics;
global using Purlwick.Game;
global using Purlwick.Platform.Graphics;
global using Purlwick.Platform.Host;
global using Purlwick.Platform.Scenes;
