/*
 * Declares a static class without members, so it has no behaviour or state.
 */
namespace Musterfield.Game;

public static class EmptyGame;
