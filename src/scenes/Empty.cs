/*
 * Declares one static class with no members, so nothing here runs.
 */
namespace Musterfield.Scenes;

public static class EmptyScenes;
