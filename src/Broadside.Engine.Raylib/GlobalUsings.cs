global using RL = Raylib_cs.Raylib;
global using Rlgl = Raylib_cs.Rlgl;
global using RColor = Raylib_cs.Color;
global using Broadside.Engine.UI;
