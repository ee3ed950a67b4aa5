namespace Pumo.Engine;

enum WaitKind { Frame, EndOfFrame, PhysicsStep, Seconds, RealSeconds, Condition, Routine, Job }

/// <summary>The moments of a frame at which tasks go on.</summary>
enum Phase { PhysicsStep, Frame, EndOfFrame }
