namespace Orvo.Engine.UI;

// What a component implements to hear a finger. The event system finds the handler on the touched
// graphic's object or the nearest object above it that has one.

/// <summary>A finger came over the object (or something below it).</summary>
public interface IPointerEnterHandler { void OnPointerEnter(PointerEvent e); }

/// <summary>A finger left the object, or lifted over it.</summary>
public interface IPointerExitHandler { void OnPointerExit(PointerEvent e); }

/// <summary>A finger went down on the object.</summary>
public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }

/// <summary>The finger that went down on the object lifted, wherever it is now.</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }

/// <summary>A finger went down and lifted on the object without a drag taking it away.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }

/// <summary>A finger that went down on the object moved far enough to drag it.</summary>
public interface IBeginDragHandler { void OnBeginDrag(PointerEvent e); }

/// <summary>The dragging finger moved.</summary>
public interface IDragHandler { void OnDrag(PointerEvent e); }

/// <summary>The dragging finger lifted.</summary>
public interface IEndDragHandler { void OnEndDrag(PointerEvent e); }

/// <summary>The wheel turned over the object.</summary>
public interface IScrollHandler { void OnScroll(PointerEvent e); }
