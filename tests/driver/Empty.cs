/*
 * Declares one public static class that has no members.
 */
namespace Musterfield.Driver;

public static class EmptyDriver;
