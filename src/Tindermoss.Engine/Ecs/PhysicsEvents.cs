using Tindermoss.Engine.Physics;

namespace Tindermoss.Engine.Ecs;

/// <summary>A trigger reported an overlap beginning, as a message.</summary>
public struct TriggerEnteredEvent { public Collider self; public Collider other; }

/// <summary>A trigger reported an overlap going on, as a message.</summary>
public struct TriggerStayedEvent { public Collider self; public Collider other; }

/// <summary>A trigger reported an overlap ending, as a message.</summary>
public struct TriggerLeftEvent { public Collider self; public Collider other; }

/// <summary>Two solid volumes began to touch, as a message.</summary>
public struct CollisionEnteredEvent { public Collider self; public Collider other; }

/// <summary>Two solid volumes go on touching, as a message.</summary>
public struct CollisionStayedEvent { public Collider self; public Collider other; }

/// <summary>Two solid volumes stopped touching, as a message.</summary>
public struct CollisionLeftEvent { public Collider self; public Collider other; }

/// <summary>A character body ran into something, as a message.</summary>
public struct CharacterBodyHitEvent { public CharacterBody body; public Collider other; }
