using Engine.Graphics;

namespace Engine.Text;

/// <summary>A stretch of text with one look.</summary>
internal readonly record struct TextRun(string Text, bool Bold, Color? Color, bool IsLink);
