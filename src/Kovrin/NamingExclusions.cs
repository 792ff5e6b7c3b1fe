using System.Diagnostics.CodeAnalysis;

// Names that break the naming rules in .editorconfig and stay as they are, because callers across the
// game read and write the symbol by exactly this name. One entry per symbol, with the reason the name
// holds, so a new name that breaks a rule still fails the build; an entry whose symbol is gone fails it
// too (IDE0076).

[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Kovrin.ControllerDetection.connected", Justification = "The controller state keeps the names the menus and the flight controls read it by.")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Kovrin.ControllerDetection.controllerName", Justification = "The controller state keeps the names the menus and the flight controls read it by.")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Kovrin.ControllerDetection.lastCheck", Justification = "The controller state keeps the names the menus and the flight controls read it by.")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Kovrin.ControllerDetector.connected", Justification = "The controller state keeps the names the menus and the flight controls read it by.")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Kovrin.ControllerDetector.controllerName", Justification = "The controller state keeps the names the menus and the flight controls read it by.")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Kovrin.RadarScope.frame", Justification = "The HUD's layout finds the scope's placing button by this name, as it does every instrument's.")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Kovrin.FlightSession.nextMenuScreen", Justification = "The mission and menu screens hand over the next screen's name under this name.")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Kovrin.Mission.lastMissionCode", Justification = "The mission history's fields keep the names the career code writes them under.")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Kovrin.Mission.lastMapNumber", Justification = "The mission history's fields keep the names the career code writes them under.")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Kovrin.FlightSession.currentEngine", Justification = "The flight session's state keeps the names the mission, menu and online code read and write it by.")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Kovrin.FlightSession.mission", Justification = "The flight session's state keeps the names the mission, menu and online code read and write it by.")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Kovrin.FlightSession.inFlight", Justification = "The flight session's state keeps the names the mission, menu and online code read and write it by.")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Kovrin.FlightSession.online", Justification = "The flight session's state keeps the names the mission, menu and online code read and write it by.")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Kovrin.FlightSession.introStarted", Justification = "The flight session's state keeps the names the mission, menu and online code read and write it by.")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Kovrin.FlightSession.firstMenuStart", Justification = "The flight session's state keeps the names the mission, menu and online code read and write it by.")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Kovrin.FlightSession.paused", Justification = "The flight session's state keeps the names the mission, menu and online code read and write it by.")]
[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Kovrin.PlayerTargeting.centreRadiusSquared", Justification = "The targeting's centre circle keeps the name the HUD and the computer pilots read it by.")]
