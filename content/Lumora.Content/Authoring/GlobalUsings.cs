global using Lumora.Content.Authoring;
