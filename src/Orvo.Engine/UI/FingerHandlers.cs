namespace Orvo.Engine.UI;

// What a component implements to hear a finger. The event system finds the handler on the touched
// graphic's object or the nearest object above it that has one.

/// <summary>A finger came over the object (or something below it).</summary>
public interface IFingerEnter { void OnFingerEnter(FingerEvent e); }

/// <summary>A finger left the object, or lifted over it.</summary>
public interface IFingerExit { void OnFingerExit(FingerEvent e); }

/// <summary>A finger went down on the object.</summary>
public interface IFingerDown { void OnFingerDown(FingerEvent e); }

/// <summary>The finger that went down on the object lifted, wherever it is now.</summary>
public interface IFingerUp { void OnFingerUp(FingerEvent e); }

/// <summary>A finger went down and lifted on the object without a drag taking it away.</summary>
public interface ITapHandler { void OnTap(FingerEvent e); }

/// <summary>A finger that went down on the object moved far enough to drag it.</summary>
public interface IDragStart { void OnDragStart(FingerEvent e); }

/// <summary>The dragging finger moved.</summary>
public interface IDragMove { void OnDragMove(FingerEvent e); }

/// <summary>The dragging finger lifted.</summary>
public interface IDragEnd { void OnDragEnd(FingerEvent e); }

/// <summary>The wheel turned over the object.</summary>
public interface IWheelHandler { void OnWheel(FingerEvent e); }
