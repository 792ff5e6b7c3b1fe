using System.Diagnostics.CodeAnalysis;

// Visible mutable static fields that were there when the rule came in (CA2211 is an error for any
// other). The list may only shrink: the build fails on an entry whose field is gone (IDE0076), and
// MutableStaticBaselineTests fails on one whose field is no longer visible and mutable, so an entry
// goes in the change that moves its field's state into an instance object, or makes it a property.

[assembly: SuppressMessage("Usage", "CA2211:Non-constant fields should not be visible", Scope = "member", Target = "~F:Kovrin.AircraftFlightModel.InvStepTime", Justification = "Per-thread step length, read in the inner loop of every aircraft step.")]
[assembly: SuppressMessage("Usage", "CA2211:Non-constant fields should not be visible", Scope = "member", Target = "~F:Kovrin.AircraftFlightModel.StepTime", Justification = "Per-thread step length, read in the inner loop of every aircraft step.")]
