using Orvo.Injection;

namespace OrvoFramework.Map;

/// <summary>The map moved: look up the playgrounds of the area.</summary>
public sealed class MapUpdatePlaygroundsSignal : Signal<MapBounds>;

/// <summary>The session's playground list was refreshed: redraw the pins.</summary>
public sealed class MapPlaygroundsUpdatedSignal : Signal;

/// <summary>A playground was chosen on the map.</summary>
public sealed class MapPlaygroundSelectedSignal : Signal<MapPlayground>;

/// <summary>Forget the session's playground list.</summary>
public sealed class MapResetPlaygroundListSignal : Signal;

/// <summary>Look up the playgrounds nearest to the child.</summary>
public sealed class GetClosestPlaygroundsSignal : Signal;

/// <summary>The place predictions for what was typed in the search field.</summary>
public sealed class MapPredictionsUpdatedSignal : Signal<List<Prediction>>;

/// <summary>The details of the place chosen from the predictions.</summary>
public sealed class PlaceDetailsUpdatedSignal : Signal<KLPlaceDetail>;

/// <summary>Ask for place predictions for a search text.</summary>
public sealed class UpdateMapPredictionSignal : Signal<string>;

/// <summary>Ask for the details of a place by its id.</summary>
public sealed class UpdatePlaceDetailsSignal : Signal<string>;
