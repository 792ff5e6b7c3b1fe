using System.Diagnostics.CodeAnalysis;

// Names that break the naming rules in .editorconfig and stay as they are, because callers across the
// game read and write the symbol by exactly this name. One entry per symbol, with the reason the name
// holds, so a new name that breaks a rule still fails the build; an entry whose symbol is gone fails it
// too (IDE0076).

[assembly: SuppressMessage("Style", "IDE1006:Naming Styles", Scope = "member", Target = "~P:Kovrin.AiSkillTable.profiles", Justification = "The computer pilots read their skill profiles under this name.")]
