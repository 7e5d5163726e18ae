// PENDING: lets Usings.cs name every part of the game before each has a type.
namespace Purlwick.Game.Board { public static class BoardPending; }
namespace Purlwick.Game.Economy { public static class EconomyPending; }
namespace Purlwick.Game.Events { public static class EventsPending; }
