global using Lumora.Content.Authoring;

// In drawings, Curve is a shape.
global using Keyframes = Lumora.Engine.Tweening.Curve;
