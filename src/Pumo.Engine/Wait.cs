/*
 * A value without fields, so all its instances, default included, are equal.
 */
namespace Pumo.Engine;

public readonly struct Wait;
