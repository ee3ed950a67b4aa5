/*
 * Accepts a gold amount for display and leaves the screen unchanged.
 */
namespace Pumo.Game;

public static class UserGoldUI { public static void UpdateElements(int amount) { } }
