global using System.Numerics;
global using SmallHours.Engine;
global using SmallHours.Engine.Hosting;
global using SmallHours.Engine.Maths;
global using SmallHours.Engine.Rendering;
global using SmallHours.Engine.Resources;
global using SmallHours.Engine.Scenes;
global using SmallHours.Engine.Timing;
